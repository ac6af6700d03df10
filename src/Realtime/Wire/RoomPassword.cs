using System.Security.Cryptography;
using System.Text;

namespace Brimfrost.Realtime;

/// <summary>
/// A room's password never leaves the player's machine: a proof travels, and a marker stands in the room's property.
/// </summary>
public static class RoomPassword
{
    /// <summary>What the "password" property and the lobby record hold for a private room.</summary>
    public const string Marker = "\u2022\u2022\u2022\u2022";

    /// <summary>Empty for no password, and for the marker, which a request copied from a lobby record carries.</summary>
    public static string Proof(string roomName, string? password) => password is null or "" or Marker
        ? ""
        : Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{roomName.ToUpperInvariant()}\n{password}")));
}
