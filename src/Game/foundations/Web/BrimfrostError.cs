namespace Brimfrost.Game;

/// <summary>An error that a web client finds by itself.</summary>
public sealed class BrimfrostError(BrimfrostError.Error error, string errorMessage)
{
    public Error error = error;
    public string errorMessage = errorMessage;

    public enum Error
    {
        ItemDoesNotExist,
        NoItemsToRequest,
        MissingUrlid,
    }
}
