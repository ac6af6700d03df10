/*
 * Builds the paths and links of levels and rooms, and prepares text for other uses by quoting,
 * escaping, stripping accents and flattening lists. The link methods put the website's address
 * before the matching path. Numbers are formatted and parsed with the invariant culture, so the
 * device's language does not change the result.
 */
using System.Globalization;
using System.Net;
using System.Text;

namespace Brimfrost.Game;

public static partial class BrimUtilities
{
    /// <summary>The last segment is only there to be read by people.</summary>
    public static string GetLevelPath(string? urlid, string? title) =>
        $"level/{urlid}/{WebUtility.UrlEncode(title ?? "").ToLowerInvariant().Replace('%', '-').Replace('+', '-')}";

    public static string GetLevelLink(string? urlid, string? title) => URL.website + GetLevelPath(urlid, title);

    /// <summary>
    /// Lower-cases after encoding, so the region and the escapes change too: "My Room" ends the
    /// path as "my+room".
    /// </summary>
    public static string GetRoomPath(RegionCode cloudRegion, string roomName) =>
        $"room/{cloudRegion}/{WebUtility.UrlEncode(roomName)}".ToLowerInvariant();

    public static string GetRoomLink(RegionCode cloudRegion, string roomName) => URL.website + GetRoomPath(cloudRegion, roomName);

    /// <summary>
    /// Decomposition splits "é" into "e" and a combining mark, and the filter drops the mark. A
    /// letter that has no decomposition, such as "ø", stays.
    /// </summary>
    public static string RemoveAccentsAndDiacritics(string str) => string.Concat(
        str.Normalize(NormalizationForm.FormD).Where(c => char.GetUnicodeCategory(c) != UnicodeCategory.NonSpacingMark));

    public static string AddQuotes(int value) => AddQuotes(value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// 1.5 gives '1.5' even where the device writes a decimal comma.
    /// </summary>
    public static string AddQuotes(float value) => AddQuotes(value.ToString(CultureInfo.InvariantCulture));

    public static string AddQuotes(string text) => $"'{text}'";

    /// <summary>
    /// Doubles each apostrophe, so "it's" becomes "it''s"; it adds no quotes around the text.
    /// </summary>
    public static string EscapeApos(string text) => text.Replace("'", "''");

    public static string EscapeBrackets(string text) => text.Replace("{", @"\{").Replace("}", @"\}");

    /// <summary>Flattens a list of sequences into the texts of their items.</summary>
    public static string[] ArrayListToArray(IEnumerable<IEnumerable> list) =>
        [.. list.SelectMany(items => items.Cast<object>()).Select(item => FormattableString.Invariant($"{item}"))];

    /// <summary>An item that is no integer gives 0.</summary>
    public static int[] ArrayListToIntArray(IEnumerable<IEnumerable> list) =>
        [.. ArrayListToArray(list).Select(text => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0)];
}
