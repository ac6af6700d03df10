namespace Brimfrost.Game;

/// <summary>
/// Between <see cref="LanguageCode"/> and the translations' codes. What is unknown is a logged error, and English.
/// </summary>
public static class LanguageMapper
{
    private static readonly Dictionary<LanguageCode, string> languageMapping =
        Enum.GetValues<LanguageCode>().ToDictionary(code => code, code => code.ToString().ToLowerInvariant());

    public static string LanguageCodeToString(LanguageCode code)
    {
        if (!languageMapping.TryGetValue(code, out var text))
            Log.Error($"No language code for {code}");
        return text ?? "en";
    }

    public static LanguageCode StringToLanguageCode(string text)
    {
        if (!languageMapping.ContainsValue(text))
            Log.Error("No language code for " + text);
        return languageMapping.FirstOrDefault(entry => entry.Value == text).Key;
    }
}
