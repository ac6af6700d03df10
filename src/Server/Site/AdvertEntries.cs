using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Brimfrost.Server;

/// <summary>
/// Hands out one of the pictures that the operator has put into adverts/KEY/ of the data folder: banner*.png (32 by 5) and
/// interstitial*.png (16 by 9). KEY is the games' application key, in lower-case hexadecimal digits.
/// </summary>
internal sealed class AdvertEntries(ServerSetup setup)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        foreach (string placement in new[] { "banner", "interstitial" })
            routes.MapQuery($"/adverts/{{key}}/{placement}.png", form => Pick(form.Text("key"), placement));
    }

    private IResult Pick(string key, string placement)
    {
        string folder = Path.Combine(setup.DataFolder, "adverts", key);
        string[] pictures = key.All(char.IsAsciiHexDigitLower) && Directory.Exists(folder)
            ? Directory.GetFiles(folder, placement + "*.png")
            : [];
        return pictures.Length == 0
            ? throw RefusalException.NotFound()
            : Results.Bytes(File.ReadAllBytes(pictures[Random.Shared.Next(pictures.Length)]), "image/png");
    }
}
