/*
 * Supplies the step that tweens advance by and the clock for the caret's blinking.
 */
namespace Brimfrost.Engine;

public static class Time;
