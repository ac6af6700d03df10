/*
 * Checks that changing the site root moves the addresses derived from it, and that plain HTTP to
 * another machine logs a warning. The addresses are static, so Within sets a root, runs the check
 * and puts the old root back.
 */
namespace Brimfrost.Game.Tests;

public sealed class URLTests : EngineTest
{
    /// <summary>
    /// Captured before a test changes the root, because this is what Within restores.
    /// </summary>
    private readonly Uri before = new(URL.website);
    private readonly List<string> warnings = [];

    public URLTests() => Log.Written += Note;

    [Fact]
    public void A_new_site_root_moves_the_api_the_share_links_and_the_images_together()
    {
        Within(new Uri("https://snow.example:8443/brim"), () =>
        {
            const string Root = "https://snow.example:8443/brim/";
            string[] entries = [URL.login, URL.saveLevel, URL.getRigSettings, URL.starItem, URL.connectionCheck];
            Assert.All(entries, entry => Assert.StartsWith(Root + "api/v1/", entry));
            // Dropping the piece before the first separator leaves one piece only if the API
            // segment occurs once.
            Assert.All(entries, entry => Assert.Single(entry.Split("/api/v1/")[1..]));
            Assert.Equal(Root + "images/gear/", URL.gearImages);
            Assert.StartsWith(Root + "level/FRSTRN", BrimUtilities.GetLevelLink("FRSTRN", "First Tracks"));
        });
    }

    [Theory]
    [InlineData("http://192.0.2.7:5080/", true)]
    [InlineData("http://snow.example/", true)]
    [InlineData("https://snow.example/", false)]
    [InlineData("http://127.0.0.1:5080/", false)]
    [InlineData("http://localhost:5080/", false)]
    public void A_plain_http_site_beyond_this_machine_is_warned_about(string site, bool warned) =>
        Within(new Uri(site), () => Assert.Equal(warned, warnings.Any(line => line.Contains("plain HTTP"))));

    private void Within(Uri site, Action check)
    {
        try
        {
            URL.SetHosts(site);
            check();
        }
        finally
        {
            // Runs even when the check fails, so that later tests don't inherit this site.
            URL.SetHosts(before);
            Log.Written -= Note;
        }
    }

    private void Note(LogLevel level, string line)
    {
        if (level == LogLevel.Warning)
            warnings.Add(line);
    }
}
