using Microsoft.AspNetCore.Http;

namespace Brimfrost.Server;

/// <summary>Ends a request with an error status. The message is sent, so it never quotes a field's value.</summary>
public sealed class RefusalException(int statusCode, string message) : Exception(message)
{
    public int StatusCode => statusCode;

    public static RefusalException Malformed(string field) =>
        new(StatusCodes.Status400BadRequest, $"Missing or malformed: {field}");

    public static RefusalException NotSignedIn() => new(StatusCodes.Status401Unauthorized, "Not signed in");

    public static RefusalException Forbidden() => new(StatusCodes.Status403Forbidden, "Not allowed");

    public static RefusalException NotFound() => new(StatusCodes.Status404NotFound, "Not found");

    public static RefusalException TooLarge() => new(StatusCodes.Status413PayloadTooLarge, "Too large");

    public static RefusalException TooManySaves() => new(StatusCodes.Status429TooManyRequests, "Too many saves: wait a minute");

    /// <summary>The account keeps as much on the site as it may.</summary>
    public static RefusalException StorageFull() => new(StatusCodes.Status507InsufficientStorage, "Storage full");

    /// <summary>The server has no place for the work now; a moment later it may.</summary>
    public static RefusalException Busy() => new(StatusCodes.Status503ServiceUnavailable, "Busy: try again shortly");

    public static RefusalException TooManyAttempts() => new(StatusCodes.Status429TooManyRequests, "Too many attempts");
}
