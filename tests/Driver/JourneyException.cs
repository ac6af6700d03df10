/*
 * Carries the reason why a journey failed, in its message.
 */
namespace Brimfrost.Driver;

public sealed class JourneyException(string message) : Exception(message);
