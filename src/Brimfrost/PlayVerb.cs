/*
 * Defines the root command and runs the game from launch to exit. Validators turn down bad words
 * while parsing, so Play gets options that passed them. Play first offers a link to a game already
 * running; otherwise it prepares the game, opens the window, builds the GameInstance and ticks
 * frames until the application closes.
 */
using System.CommandLine;
using System.Diagnostics;
using Brimfrost.Desktop;
using Brimfrost.Engine;

namespace Brimfrost;

/// <summary>The executable without a verb: the game in its window.</summary>
internal static class PlayVerb
{
    public static RootCommand Create()
    {
        var link = new Argument<string?>("LINK") { Description = "A share link to open.", Arity = ArgumentArity.ZeroOrOne };
        var site = new Option<string>("--site")
        {
            Description = "A server to play on, instead of the game's own.",
            HelpName = "URL",
        };
        var data = Deployment.DataOption();
        var touch = new Option<bool>("--touch") { Description = "Show the touch controls, with the mouse as a finger." };

        // Any stray word would otherwise pass for the link.
        link.Validators.Add(result =>
        {
            // A link has a slash or colon and no leading dash: "sevre" and "--tuoch" are errors,
            // "host/x" passes.
            if (result.Tokens is [{ Value: var text }] && (text.StartsWith('-') || !text.ContainsAny('/', ':')))
                result.AddError($"Unrecognized command or argument '{text}'.");
        });
        site.Validators.Add(result =>
        {
            if (result.Tokens is [{ Value: var text }] && !IsWebAddress(text))
                result.AddError("--site takes an http or https address.");
        });

        var command = new RootCommand("Brimfrost: snowboard, ski and scooter.") { link, site, data, touch };
        command.SetAction(parsed => Play(new GameOptions(parsed.GetRequiredValue(data))
        {
            Link = parsed.GetValue(link),
            Site = parsed.GetValue(site),
            Touch = parsed.GetValue(touch),
        }));
        return command;
    }

    private static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var url) && url.Scheme is "http" or "https";

    private static int Play(GameOptions options)
    {
        // A link for the game that already runs goes to it, and this launch ends there.
        if (options.Link is { Length: > 0 } link && LinkHandover.TryHandOver(options.DataFolder, link))
            return 0;
        if (Environment.ProcessPath is { } executable)
            DesktopEntry.Install(executable);
        // Must precede the window, to work while that opens, and take the same options as the
        // constructor below, which throws if they differ.
        GameInstance.Prepare(options, drawn: true);
        using var desktop = DesktopHost.Open("Brimfrost");
        Application.UrlOpener = SystemOpener.Open;
        // Declared after the desktop, so it is disposed first, while the window and renderer still
        // exist.
        using var game = new GameInstance(options);
        for (var last = Stopwatch.GetTimestamp(); !Application.ClosesNow();)
        {
            var now = Stopwatch.GetTimestamp();
            // One reading, now, ends this interval and starts the next, so time spent inside Tick
            // counts in the following frame.
            FrameLoop.Tick(Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
        }

        return 0;
    }
}
