/*
 * Checks that a sheet's rows become a ranking by falling score, without the header.
 */
using Newtonsoft.Json.Linq;

namespace Brimfrost.Game.Tests;

public class SpreadsheetScoreTests
{
    /// <summary>
    /// A missing or unreadable score counts as 0, an empty row is named n/a, and ann's second row
    /// replaces her first.
    /// </summary>
    [Theory]
    [InlineData("""[["Name","","","","Score"]]""", "")]
    [InlineData("""[["h"],["ann","","","","12.5"],["bob"],["cy","","","","x"],[]]""", "ann 12.5|bob 0|cy 0|n/a 0")]
    [InlineData("""[["h"],["ann","","","","3"],["bob","","","","7"],["ann","","","","1"]]""", "bob 7|ann 1")]
    public void The_sheet_ranks_players_by_its_fifth_column_after_the_header(string rows, string expected)
    {
        var ranked = SpreadsheetScore.Rank(JObject.Parse($$"""{"values":{{rows}}}"""));
        Assert.Equal(expected, string.Join("|", ranked.Select(pair => $"{pair.Name} {pair.Score}")));
    }
}
