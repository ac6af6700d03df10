/*
 * Feeds characters to the cheat console, first directly and then through real text fields and
 * keys, and checks which cheat rows run. Every row made by Row appends its name to the shared list
 * ran, so the order and number of runs can be read from it.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets.Tests;

public class CheatConsoleTests : WidgetTest
{
    private readonly List<string> ran = [];
    private readonly Cheater console;

    public CheatConsoleTests()
    {
        console = new SceneObject("console").Add<Cheater>();
        // Two rows share the word "spin" under different names, so one typed word must leave two
        // entries.
        console.cheatCodes.AddRange([Row("spin"), Row("spin", "second spin"), Row("sass"), Row("fps30"), Row("ninja"), Row("pinot")]);
    }

    /// <summary>
    /// A wrong character resets a row and is not itself tried as a new start. In "spispin" the
    /// second "s" is spent on the reset, so "pin" matches nothing; in "spi_spin" the underscore is
    /// spent instead. Rows keep separate progress: in "spinot" the run of "spin" leaves "pinot"
    /// four letters in.
    /// </summary>
    [Theory]
    [InlineData("spin", "spin second spin")]
    [InlineData("SPIN", "spin second spin")]
    [InlineData("spxspin", "spin second spin")]
    [InlineData("spispin", "")]
    [InlineData("sspin", "")]
    [InlineData("spi_spin", "spin second spin")]
    [InlineData("sass", "sass")]
    [InlineData("fps30", "fps30")]
    [InlineData("spin ninja", "spin second spin ninja")]
    [InlineData("spinot", "spin second spin pinot")]
    public void A_word_runs_every_row_of_it_once_its_characters_are_typed_in_a_row_and_starts_only_its_own_rows_again(string typed, string expected)
    {
        foreach (var character in typed)
            console.Type(character);
        Assert.Equal(expected, string.Join(" ", ran));
    }

    [Fact]
    public void Typed_text_is_matched_except_in_a_text_field_and_while_the_cheat_field_is_open()
    {
        var (chat, cheats) = (TextField(), CheatWords.Field());
        cheats.GetComponent<CheatsInput>()!.cheater = console;
        Show(Column(chat, cheats).Width(300).At(Anchor.Center));
        Type("spin");
        Assert.Equal(["spin", "second spin"], ran);

        // With the focus in an ordinary field the same word adds nothing, so the count stays at 2.
        Click(chat);
        Type("spin");
        Assert.Equal(2, ran.Count);

        Click(cheats);
        Assert.False(console.canCheat);
        // The leading space and the capital must not matter, and nothing but Enter submits the
        // word.
        Type(" Spin");
        Tap(Key.Enter);
        Assert.Equal(["spin", "second spin", "spin", "second spin"], ran);
        Assert.Equal("", cheats.Text);
        Assert.True(console.canCheat);
    }

    [Fact]
    public void Slow_motion_keys_act_only_after_its_word_and_the_first_stops_time()
    {
        Tap(Key.Digit2);
        Assert.Equal(1, Time.Scale);

        console.isMegaMo = true;
        foreach (var (key, scale) in new[] { (Key.Digit1, 0f), (Key.Digit2, 0.05f), (Key.Digit3, 0.4f), (Key.Digit4, 1f) })
        {
            Tap(key);
            Assert.Equal(scale, Time.Scale);
        }
    }

    private CheatCode Row(string word, string? name = null) => new(word, () => ran.Add(name ?? word));
}
