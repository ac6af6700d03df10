/*
 * Builds the widgets of an online room and stores them in the fields of the components that use
 * them. Spectating makes the SpectateManager, which must exist before Overlay, since the button
 * for leaving calls it. Overlay fills in GameUI and returns the group to show, while LevelLabels
 * stands alone.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>What an online room adds to the heads-up display and the in-game menu.</summary>
internal static class RoomWidgets
{
    private const float Margin = 24;

    public static SpectateManager Spectating() => new SceneObject(nameof(SpectateManager)).Add(new SpectateManager
    {
        spectateCamRT = new RenderTexture(464, 256),
        spectatorTemplate =
            Template.Build(() => Pill(Icon(Icons.Eye, 18, Palette.AccentLight), Small(Heading("spectator_line"))).SceneObject),
    });

    public static RectTransform Overlay(GameUI ui, SpectateManager spectating)
    {
        ui.playerConnectedPopupTemplate = Template.Build(Notice);
        ui.leaveSpectateBtn = SceneButton("", spectating.OnLeaveSpectateBtn, Icons.Eye).Named("Stop spectating").Hidden();
        // The button has just been hidden, so the search must include inactive objects to find its
        // label.
        ui.leaveSpectateBtnLabel = ui.leaveSpectateBtn.GetComponentInChildren<Label>(includeInactive: true)!;
        var watchers = Column().Gap(4).Aligned(Align.End);
        ui.spectatorsParent = watchers.Transform;
        // The doorbell and the spectators share one column at the top right, and the button for
        // leaving sits 104 from the bottom on mobile, 24 elsewhere.
        return Group(
            Column(DoorbellWidget.Create(), watchers).Aligned(Align.End).At(Anchor.TopRight, Margin),
            ui.leaveSpectateBtn.At(Anchor.Bottom, new Edges(Margin, Application.IsMobilePlatform ? 104 : Margin)),
            ReplayBar.Create());
    }

    public static InGameLevelInfo LevelLabels()
    {
        var info = new InGameLevelInfo { roomName = Caption(), levelTitle = Title(), createdBy = Caption() };
        // The room name's label is its own container, so hiding the container leaves the title and
        // the author in view.
        info.roomNameContainer = info.roomName.SceneObject;
        return Column(info.levelTitle, info.createdBy, info.roomName).Gap(2).SceneObject.Add(info);
    }

    private static InGamePlayerConnectedPopup Notice()
    {
        var notice = new InGamePlayerConnectedPopup
        {
            label = Small(Heading()),
            canvasGroup = new CanvasGroup { BlocksPointer = false },
            connectedColor = Color.Hex(0x7DF0A8),
            disconnectedColor = Color.Hex(0xFF9C94),
        };
        return Pill(notice.label).Also(notice.canvasGroup).SceneObject.Add(notice);
    }

    private static Label Small(Label label) => label.OnDark().With(_ => label.Size = 15);

    /// <summary>
    /// The corner radius is half the height, which makes the ends full half circles.
    /// </summary>
    private static StackLayout Pill(params Component[] content) =>
        Row(content).Pad(new Edges(12, 0)).Height(32).Backed(Palette.Glass, 16);
}
