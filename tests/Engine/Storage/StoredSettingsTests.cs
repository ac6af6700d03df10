/*
 * Checks that settings are saved without being asked, that encrypted ones are unreadable on disk,
 * and that damaged files are replaced by defaults. Each test works in its own scratch folder, and
 * calling Open again stands for a restart.
 */
namespace Brimfrost.Engine.Tests;

public class StoredSettingsTests : EngineTest
{
    private readonly ScratchFolder folder;

    /// <summary>
    /// Own deletes the folder only after the engine has shut down.
    /// </summary>
    public StoredSettingsTests() => folder = Own(new ScratchFolder());

    [Fact]
    public void Settings_reach_the_disk_unasked_and_secrets_cannot_be_read_there()
    {
        Open();
        StoredSettings.SetFloat("volume", 0.25f);
        StoredSettings.Encrypted.SetString("token", "open sesame");
        // No save is called; running frames for a second must be enough to write both files.
        Seconds(1);

        Assert.DoesNotContain("sesame", File.ReadAllText(folder["secrets.bin"]));
        Open();
        Assert.Equal((0.25f, "open sesame"), (StoredSettings.GetFloat("volume"), StoredSettings.Encrypted.GetString("token")));
    }

    [Theory]
    [InlineData("settings.json", "{ \"volume\": ")]
    [InlineData("settings.json", "")]
    [InlineData("secrets.bin", "short")]
    [InlineData("secrets.bin", "long enough to hold a nonce and a tag, but not sealed")]
    public void A_damaged_file_is_set_aside_and_the_defaults_apply(string file, string content)
    {
        File.WriteAllText(folder[file], content);
        Open();

        Assert.Equal(1, StoredSettings.GetFloat("volume", 1));
        // The damaged content is kept unchanged under a new name, so nothing is lost by starting
        // afresh.
        Assert.Equal(content, File.ReadAllText(folder[file + ".damaged"]));
    }

    private void Open()
    {
        StoredSettings.Open(folder.Path);
        StoredSettings.OpenEncrypted("password", "salt");
    }
}
