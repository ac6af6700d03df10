/*
 * Tests that GearSaveLoad.ReadRecord takes the bare word NOMATCH, with or without white space
 * around it, as no record, while a JSON reply that merely contains the word still yields its item.
 */
namespace Brimfrost.Game.Tests;

public sealed class GearRecordTests : EngineTest
{
    [Theory]
    [InlineData("NOMATCH", null)]
    [InlineData(" NOMATCH\n", null)]
    [InlineData("[{\"productName\":\"NOMATCH parka\",\"prefabName\":\"jacket\"}]", "NOMATCH parka")]
    [InlineData("[\n{\"productName\":\"Sunset\"}\r\n]", "Sunset")]
    public void Only_the_bare_word_says_that_an_item_is_missing(string reply, string? productName) =>
        Assert.Equal(productName, GearSaveLoad.ReadRecord(reply)?.productName);
}
