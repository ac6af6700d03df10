using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Brimfrost.Assets.Tests;

public partial class TranslationTests : EngineTest
{
    private static readonly string[] Languages = ["en", "es", "fr", "ja", "no"];

    public TranslationTests() => Translations.Install();

    [Fact]
    public void Every_term_is_defined_once_in_every_language_with_the_same_parameters()
    {
        var terms =
            Translations.Documents().SelectMany(document => JObject.Parse(document).Properties().Select(term => term.Name));
        Assert.Empty(terms.CountBy(term => term).Where(term => term.Value > 1).Select(term => term.Key));

        Assert.All(Localization.Terms, term =>
        {
            Assert.Equal(Languages, term.Value.Where(text => text.Value != "").Select(text => text.Key).Order());
            Assert.All(term.Value.Values, text => Assert.Equal(Parameters(term.Value["en"]), Parameters(text)));
        });

        static string[] Parameters(string text) =>
            [.. Localization.Parameter().Matches(text).Select(match => match.Value).Order()];
    }

    // Terms that reach the translator by another way are caught by the journeys, where an unknown one is a logged error.
    [Fact]
    public void Every_term_that_the_source_translates_or_hands_to_a_screen_helper_exists()
    {
        var source = Path.Combine(AppContext.BaseDirectory, "../../../../src");
        var files = Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText).ToArray();

        // Ui.Title("…"), Ui.Button("…") and every other helper whose first parameter is a term.
        var helpers = files.SelectMany(text => TermHelper().Matches(text).Select(helper => helper.Groups[1].Value)).ToHashSet();
        var helperCall = new Regex($@"(?<![\w.])(?:Ui\.)?({string.Join('|', helpers)})\(\s*""([^""]+)""");
        var handedOn = files.SelectMany(text => helperCall.Matches(text)
            .Where(call => !HasOwnHelper(text, call.Groups[1].Value))
            .Select(call => call.Groups[2].Value)).ToArray();
        var translated = files.SelectMany(text => TranslateCall().Matches(text).Select(call => call.Groups[1].Value)).ToArray();

        Assert.Contains("Title", helpers);
        Assert.Contains("menu_split_screen", handedOn);
        Assert.Empty(translated.Concat(handedOn).Except(Localization.Terms.Keys));

        // A file may have a method of that name of its own, which takes something else first.
        static bool HasOwnHelper(string text, string name) =>
            Regex.IsMatch(text, $@"\b[\w<>\[\]?]+\s+{name}\(\s*(?!string\s+(?:term|\w*Term)\b)[\w<>\[\]?]+\s+\w+\s*[,)=]");
    }

    // The pack editor labels each of its rows by the rig's name and the state's, a term that no source line spells out.
    [Fact]
    public void Every_state_that_the_pack_editor_offers_has_a_name_for_its_rig()
    {
        var offered = Moves.Rigs.SelectMany(rig => RigClips.Create(rig).slots
            .Where(slot => slot.mobileCompatiblePose && slot.exposeInEditorForRigType.HasFlag(rig))
            .Where(slot => !PoseNames.IsGrab(slot.animationStateName))
            .Select(slot => $"{rig}_{slot.animationStateName}")).ToArray();
        Assert.Contains("Snowboarder_crouch", offered);
        Assert.Empty(offered.Except(Localization.Terms.Keys));
    }

    [Fact]
    public void A_parameter_value_is_not_read_for_further_parameters()
    {
        Localization.AddTerms("""{ "greeting": { "en": "{[A]} and {[B]}" } }""");
        Localization.Language = "ja";
        Assert.Equal("{[B]} and b", Localization.Translate("greeting", ("A", "{[B]}"), ("B", "b")));
    }

    [GeneratedRegex(@"\bstatic\s+[\w<>\[\]?]+\s+(\w+)\(\s*string\s+(?:term|\w+Term)\b")]
    private static partial Regex TermHelper();

    [GeneratedRegex("""(?:Translate\(|SetTerm\(|Popup\.(?:Message|Translated)\("\w+",)\s*"([^"]+)"\s*[,)]""")]
    private static partial Regex TranslateCall();
}
