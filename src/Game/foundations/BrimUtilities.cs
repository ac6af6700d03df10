using System.Globalization;
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Brimfrost.Game;

/// <summary>
/// Small helpers that every part of the game uses. Ids, hashes and time stamps leave the device, so they are exact.
/// </summary>
public static partial class BrimUtilities
{
    public const string MENU_SCENE_NAME = "Menu";
    public const string GAME_SCENE_NAME = "Game";
    public const string LEVEL_EDITOR_SCENE_NAME = "LE_Editor";
    public const string GEAR_EDITOR_SCENE_NAME = "Gear_Editor";

    /// <summary>Degrees of field of view a second.</summary>
    public const float ZOOM_SPEED = 9;
    public const float DEFAULT_FOV = 60;
    public const float MIN_FOV = 10;
    public const float MAX_FOV = 60;
    public const float MAX_FOV_GOPRO = 170;

    /// <summary>A few kilobytes of gzip can hold gigabytes.</summary>
    public const int MaxUnzippedBytes = 64 << 20;

    private const string RandomAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public static string CreateUniqueString(int length) => RandomNumberGenerator.GetString(RandomAlphabet, Math.Max(length, 0));

    public static string CreateTempURLID() => "#" + CreateUniqueString(15);

    public static string URLAntiCacheRandomizer(string url) =>
        $"{url}?p={Random.Shared.Next(1_000_000, 8_000_000)}{Random.Shared.Next(1_000_000, 8_000_000)}";

    public static string CreateShaHash(string value) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(value)));

    /// <summary>The same on every platform and in every run. A NUL character ends the text.</summary>
    public static int GetStableHashCode(string text) => StableHash.Of(text);

    public static byte[] GZip(string text)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(Encoding.UTF8.GetBytes(text));
        return packed.ToArray();
    }

    /// <exception cref="InvalidDataException">It is no gzip stream, or holds over <see cref="MaxUnzippedBytes"/>.</exception>
    public static string GUnzip(byte[] data)
    {
        using var gzip = new GZipStream(new MemoryStream(data), CompressionMode.Decompress);
        using var plain = new MemoryStream();
        CopyTo(gzip, plain, MaxUnzippedBytes);
        return Encoding.UTF8.GetString(plain.GetBuffer(), 0, (int)plain.Length);
    }

    public static void CopyTo(Stream source, Stream destination, long maxBytes = long.MaxValue)
    {
        var buffer = new byte[4096];
        for (int count; (count = source.Read(buffer)) > 0;)
        {
            if ((maxBytes -= count) < 0)
                throw new InvalidDataException("The data is too large.");
            destination.Write(buffer, 0, count);
        }
    }

    public static int CurrentUnixTimeStamp() => (int)DateTimeOffset.UtcNow.ToUnixTimeSeconds();

    /// <summary>In the device's time zone.</summary>
    public static DateTime UnixTimeStampToDateTime(int unixTimeStamp) =>
        DateTimeOffset.FromUnixTimeSeconds(unixTimeStamp).LocalDateTime;

    /// <summary>Reads a Unix time stamp or a written date.</summary>
    public static bool TryParseDateTime(string? s, out DateTime dateTime)
    {
        if (!int.TryParse(s, out var timeStamp))
            return DateTime.TryParse(s, out dateTime);

        dateTime = UnixTimeStampToDateTime(timeStamp);
        return true;
    }

    public static string LocalizedDate(DateTime dateTime, string languageCode) =>
        dateTime.ToString("MMMM dd yyyy", CultureInfo.GetCultureInfo(languageCode));

    public static string LocalizedDate(string dateStr, string languageCode)
    {
        if (DateTime.TryParse(dateStr, out var date))
            return LocalizedDate(date, languageCode);

        Log.Error($"Failed to parse date {dateStr} with language code {languageCode}");
        return dateStr;
    }

    /// <summary>Halves go to the even neighbour.</summary>
    public static float RoundToDecimalPlaces(float val, int decimalPlaces)
    {
        if (decimalPlaces < 0)
        {
            Log.Error("Decimal places must be positive.");
            return val;
        }

        var scale = 1f;
        for (var i = 0; i < decimalPlaces; i++)
            scale *= 10;
        return MathF.Round(val * scale, MidpointRounding.ToEven) / scale;
    }

    public static bool ShouldSetBrowserLeaveBlock(SceneType scene) => scene is SceneType.LevelEditor or SceneType.GearEditor;

    public static string DetectOS() => RuntimeInformation.OSDescription;
}
