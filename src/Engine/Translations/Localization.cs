using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Brimfrost.Engine;

/// <summary>Terms in the player's language, with English as the fallback. A text names its parameters as {[NAME]}.</summary>
public static partial class Localization
{
    private const string Fallback = "en";

    private static readonly Dictionary<string, Dictionary<string, string>> Table = [];
    private static string language = Fallback;

    public static event Action? LanguageChanged;

    /// <summary>A code such as "en".</summary>
    public static string Language
    {
        get => language;
        set
        {
            if (language == value)
                return;

            language = value;
            Guard.Run(LanguageChanged);
        }
    }

    /// <summary>Each term's texts by language.</summary>
    public static IReadOnlyDictionary<string, Dictionary<string, string>> Terms => Table;

    /// <summary>Adds the terms of a document of the form { term: { language: text } }.</summary>
    public static void AddTerms(string json)
    {
        foreach (var (term, texts) in JsonConvert.DeserializeObject<Dictionary<string, Dictionary<string, string>>>(json)!)
            Table[term] = texts;
    }

    /// <summary>An unknown term is a logged error, and stands for itself. Parameter values are put in as they are.</summary>
    public static string Translate(string term, params (string Name, string Value)[] parameters)
    {
        var texts = Table.GetValueOrDefault(term);
        if ((texts?.GetValueOrDefault(language) ?? texts?.GetValueOrDefault(Fallback)) is not { } text)
        {
            Log.Error($"The term \"{term}\" has no translation.");
            return term;
        }

        return Fill(text, parameters);
    }

    /// <summary>Replaces parameters by the given values, or else the global ones. One that nobody knows stays.</summary>
    public static string Fill(string text, params (string Name, string Value)[] parameters) => Parameter().Replace(text, match =>
    {
        var name = match.Groups[1].Value;
        return Array.Find(parameters, given => given.Name == name).Value ?? GlobalParameterSource.Find(name) ?? match.Value;
    });

    [GeneratedRegex(@"\{\[(\w+)\]\}")]
    public static partial Regex Parameter();

    internal static void Reset()
    {
        Table.Clear();
        language = Fallback;
        LanguageChanged = null;
    }
}
