/*
 * Reads the embedded translation files and hands each one's text to the localization as terms.
 */
namespace Brimfrost.Assets;

/// <summary>The JSON files of this folder, which the build embeds.</summary>
internal static class Translations
{
    public static IEnumerable<string> Documents()
    {
        var assembly = typeof(Translations).Assembly;
        // Being an iterator, this opens a resource only when the loop asks for it, and closes it
        // before the next.
        foreach (var name in assembly.GetManifestResourceNames().Where(name => name.Contains(".Translations.")))
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
            yield return reader.ReadToEnd();
        }
    }

    public static void Install()
    {
        foreach (var document in Documents())
            Localization.AddTerms(document);
    }
}
