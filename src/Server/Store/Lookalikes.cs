using System.Text;

namespace Brimfrost.Server;

/// <summary>
/// The form in which two account names that a player could take for each other are the same: one width, one case, and one
/// letter for the letters and digits of Latin, Cyrillic and Greek that look alike. The interface font draws a capital I as a
/// lower-case l, so i, I, l and 1 are one letter here, and so are o, O and 0.
/// </summary>
internal static class Lookalikes
{
    // Capitals that have a Latin twin, read before the case is folded, because their small forms differ from the Latin ones.
    private const string Capitals = "АВЕКМНОРСТХУЅІЈԚԜҮӀΑΒΕΖΗΙΚΜΝΟΡΤΥΧ";
    private const string LatinCapitals = "ABEKMHOPCTXYSIJQWYIABEZHIKMNOPTYX";

    // Small letters and digits that look like a Latin small letter.
    private const string Smalls = "аеорсухѕіјԁһԛԝүӏɡıǀοανιϲϳκρυ0i1";
    private const string LatinSmalls = "aeopcyxsljdhqwylglloavlcjkpuoll";

    private static readonly Dictionary<char, char> Twins = Pairs(Capitals, LatinCapitals).Concat(Pairs(Smalls, LatinSmalls))
        .ToDictionary();

    public static string Of(string name)
    {
        string split;
        try
        {
            // Full width and other compatibility forms become plain letters; accents stay, apart from their letters.
            split = name.Normalize(NormalizationForm.FormKC).Normalize(NormalizationForm.FormD);
        }
        catch (ArgumentException)
        {
            // It holds a code point that is no character.
            split = name;
        }

        var folded = new StringBuilder(split.Length);
        foreach (char letter in split)
            folded.Append(char.ToLowerInvariant(Twin(letter)));
        for (int i = 0; i < folded.Length; i++)
            folded[i] = Twin(folded[i]);
        return folded.Replace("rn", "m").ToString();
    }

    private static char Twin(char letter) => Twins.GetValueOrDefault(letter, letter);

    private static IEnumerable<KeyValuePair<char, char>> Pairs(string from, string to) =>
        from.Zip(to, KeyValuePair.Create);
}
