/*
 * Plays a chat between two games on one server: Ann speaks in Talk, while Bob joins afterwards in
 * ArriveLateAndListen and works the chat docks in a window. The signals talked, listening, read
 * and answered keep them in step, along with waits for each other's lines. A message added or
 * moved across a signal changes the unread and line counts that Bob checks. Once Ann has signalled
 * the end, Bob goes on alone with closing and dragging tabs.
 */
using static Brimfrost.Journeys.Players;

namespace Brimfrost.Journeys;

public sealed class ChatJourneys
{
    /// <summary>
    /// Holds a colour tag and two emoticon codes. Bob expects the tag to be shown as plain text and
    /// the codes as two pictures.
    /// </summary>
    private const string Markup = "<color=red>nice</color> line :d <3";

    [Fact]
    public void Players_chat_and_whisper_with_history_badges_and_tabs_and_typing_does_no_trick()
    {
        using var stage = StageWithServer();
        stage.PlayTogether((Named("Ann"), Talk), (Named("Bob", window: true), ArriveLateAndListen));
    }

    private static void Talk(GameDriver game)
    {
        game.Register("Ann");
        game.EnterRoom("Cliffs");
        var (rider, restarts) = (Character.Mine!, 0);
        rider.OnRestart += () => restarts++;
        game.Say("restart, grab, spin: r i d");
        // The keys are held while the chat has the focus, and the tuple proves that none of them
        // reached the rider: no restart, no grab, no steering.
        game.Hold(Key.R, Key.I, Key.D);
        game.Frames(10);
        Assert.Equal((0, 0, 0f, true), (restarts, rider.animationController.GrabId, rider.Horizontal, Character.chatFocused));
        game.Release(Key.R, Key.I, Key.D);
        game.WaitFor("restart, grab");
        game.Signal("talked");

        game.Await("listening");
        // Eight runs and the markup line add nine messages to the one that Bob has not read yet,
        // which makes ten and turns his badge to 9+.
        for (var i = 1; i <= 8; i++) game.Say($"run {i}");
        game.Say(Markup);
        game.Await("read");
        game.SelectPlayer("Bob");
        game.Click("players_private_chat");
        game.WaitFor("@Bob");
        game.Until(() => Focus.IsTyping);
        game.Say("meet at the lift ;)");
        game.WaitFor("on my way", 120);
        game.Signal("answered");
    }

    private static void ArriveLateAndListen(GameDriver game)
    {
        game.Register("Bob");
        game.Await("talked");
        game.EnterRoom("Cliffs");
        var dock = ChatUI.Instance!.MainDock;
        // The line was said before Bob came, so this also shows that history counts as unread.
        game.Until(() => dock.UnreadBadgeAmountText!.Text == "1");
        game.Signal("listening");
        game.WaitFor("9+", 120);

        game.Click("Chat");
        game.WaitFor(RichText.Escape("<color=red>nice</color>"));
        var lines = dock.GetComponentsInChildren<ChatChannelMessageUI>();
        // Ten lines were sent, but Ann's name stands on only one, as the lines that follow don't
        // repeat it. The last line has one picture for :d and one for <3.
        Assert.Equal((10, 1, 2),
            (lines.Length, lines.Count(line => line.Text.Text.Contains("Ann")), lines[^1].Text.Pictures.Count));
        Assert.False(game.Sees("9+") || game.CanUse("Close channel") || game.CanUse("Delete message"));
        Assert.False(game.Sees("chat_not_configured"));
        game.Signal("read");

        game.WaitFor("@Ann", 120);
        // A whisper gets its own tab but must not take the reader away from the room.
        Assert.Equal("Cliffs", dock.ActiveChannel!.ChatChannel.DisplayName);
        game.Click("Emoticons");
        game.Click(":fire:");
        game.Click("Send");
        game.Until(() => dock.GetComponentsInChildren<ChatChannelMessageUI>()[^1].Message == ":fire:");
        game.Inspect("online-chat");

        // Dragged out, the tab gets a dock of its own, which can be resized and gives the channel back when it closes.
        game.DragMouse(game.Find<Button>("@Ann").Rect.ScreenRect.Center - new Vector2(20, 0), new Vector2(900, 200));
        game.WaitFor("meet at the lift");
        var floating = SceneManager.FindComponent<ChatFloatingDockUI>()!;
        var (panel, before) = (floating.GetComponent<ChatPanelUI>()!, floating.Rect.ScreenRect);
        // Grips the corner 4 units inside and drags it from Max.Y - 4 to Max.Y + 36, so the height
        // grows by 40. The far target of 5000 shows that the width stops at the window's 1280.
        game.DragMouse(before.Max - new Vector2(4), new Vector2(5000, before.Max.Y + 36));
        Assert.Equal((before.Min, new Vector2(1280, before.Max.Y + 40)), (panel.Area.Min, panel.Area.Max));
        game.Click(floating.MessageInputField);
        game.Say("on my way B)");
        game.Await("answered");
        game.Inspect("online-chat-floating");
        game.Click("Close chat");
        game.Until(() => !floating.IsAlive() && dock.Channels.Count == 2);
        game.Click("Close channel");
        game.Until(() => dock.Channels.Count == 1);

        // Tabs that don't fit are reached by dragging the row.
        foreach (var name in new[] { "Kai", "Noor", "Sven", "Yuki" }) ChatUI.Instance.CreatePrivateChannel(name);
        var roomTab = game.Find<Button>("Cliffs").Rect;
        game.Frames(3);
        // The room's tab must be out of view first, or the drag below would prove nothing.
        Assert.False(roomTab.ScreenClip.Contains(roomTab.ScreenRect.Center));
        var grip = game.Find<Button>("@Noor").Rect.ScreenRect.Center - new Vector2(20, 0);
        game.DragMouse(grip, grip - new Vector2(280, 0));
        game.Click("Cliffs");
        game.WaitFor("run 8");
    }
}
