using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>
/// The grab editor: the bone list, the body's offset and the pose's flags on the left, the posed rider on the right with
/// its tool strip above and saving below. Every tool has a drawn icon and a tooltip.
/// </summary>
internal static class GrabEditorScreen
{
    // The chosen bone and tool stay orange under the pointer, so that the row just clicked reads as chosen at once.
    private static readonly StateColors ChosenLook = new(Palette.Accent, Palette.Accent, Palette.AccentDeep);

    /// <param name="menu">None for the editor that the heads-up display opens over a ride.</param>
    public static GrabEditor Create(UIManager? menu)
    {
        _ = menu;
        var editor = new GrabEditor { overlay = new EditOverlay(), chosenLook = ChosenLook };
        var row = Clickable(Row(Icon(GrabEditorIcons.Bone, 18, Palette.Muted), Body().Flex()).Gap(10).Pad(new Edges(12, 0)).Height(32),
            radius: 8).Named("grabeditor_bone");
        editor.boneRowTemplate = row.SceneObject;
        var bones = Scroll(row).Flex();

        editor.offsetPosSliders = [.. "xyz".Select((_, axis) => Slider(-1, 1, value => editor.PositionOffset(axis, value)))];
        Toggle Flag(string term, Action<bool>? changed = null) => Toggle("", changed).Named(term);
        editor.publicToggle = Flag("grabeditor_public");
        editor.railTrickToggle = Flag("grabeditor_rail");
        editor.groundTrickToggle = Flag("grabeditor_ground");
        editor.butterTrickToggle = Flag("grabeditor_butter");
        editor.detachedToggle = Flag("grabeditor_detached", editor.Toggle_OnDetachedToggleChanged);
        foreach (var flag in new[] { editor.publicToggle, editor.railTrickToggle, editor.groundTrickToggle, editor.butterTrickToggle })
            flag.Changed = _ => editor.OnFlagChanged(flag);

        var detached = FlagCell(editor.detachedToggle);
        editor.detachedRow = detached.SceneObject;
        var tools = Card(
                Overline("grabeditor_bones").Colored(Palette.Muted),
                bones,
                Overline("grabeditor_body").Colored(Palette.Muted),
                // The body's three offsets share a row, and leave the height to the bone list.
                Row(Offset("grabeditor_offset_x", editor.offsetPosSliders[0]),
                    Offset("grabeditor_offset_y", editor.offsetPosSliders[1]),
                    Offset("grabeditor_offset_z", editor.offsetPosSliders[2])).Gap(24),
                Overline("grabeditor_flags").Colored(Palette.Muted),
                Grid(2, FlagCell(editor.publicToggle), FlagCell(editor.railTrickToggle), FlagCell(editor.groundTrickToggle),
                    FlagCell(editor.butterTrickToggle), detached).Gap(4))
            .Pad(new Edges(16, 12)).Gap(8).Flex();

        editor.currentPoseNameText = Heading().With(label => (label.Wrap, label.MaxLines) = (false, 1));
        editor.updateBtn = Button("grabeditor_update", () => editor.Button_SaveGrab(false), EditorIcons.Save).Named("grabeditor_update");
        var saving = Row(
                editor.openButton = Button("grabeditor_open", editor.OnMyGrabsBtn, EditorIcons.Open),
                editor.updateBtn,
                PrimaryButton("grabeditor_save_as", () => editor.Button_SaveGrab(true), EditorIcons.Save))
            .Gap(12).At(Anchor.BottomRight, new Edges(0, 0, ScreenMargin, 24));
        var openGrabs = OpenGrabsPopup.Create(editor);
        var strip = KeyFrameStrip(editor).At(Anchor.BottomLeft, new Edges(SidePage.ToolsWidth + ScreenMargin + 24, 0, 0, 24));
        var toolbar = Column(Toolbar(editor), ViewBar(editor).AlignSelf(Align.End)).Gap(8)
            .At(Anchor.TopRight, new Edges(0, 88, ScreenMargin, 0));
        var testing = TestPanel(editor).At(Anchor.Bottom, new Edges(0, 0, 0, 24));
        editor.groundPreviewTemplate = GrabGrounds.Template();
        editor.editPanel = [tools.SceneObject, toolbar.SceneObject, editor.currentPoseNameText.SceneObject, saving.SceneObject,
            strip.SceneObject];
        editor.testPanel = testing.SceneObject;
        return SidePage.Create("grabeditor_title", editor.OnBackBtn, tools,
                Piece(nameof(EditOverlay), editor.overlay).Also(new CanvasGroup { BlocksPointer = false }),
                toolbar,
                editor.currentPoseNameText.At(Anchor.TopRight, new Edges(0, 232, ScreenMargin, 0)),
                saving,
                strip,
                testing.Hidden(),
                openGrabs,
                LevelEditorPanel.Tip())
            .SceneObject.Add(editor);
    }

    /// <summary>Shown in test mode: how the riding controls turn the posed rider, and the way back to editing.</summary>
    private static StackLayout TestPanel(GrabEditor editor) =>
        Row(Icon(Icons.Gamepad, 24, Color.White), Body("grabeditor_test_hint").Colored(Color.White).Flex(),
                PrimaryButton("grabeditor_edit", editor.Button_Edit, Icons.Edit))
            .Gap(16).Pad(new Edges(20, 12)).Width(720).Backed(Palette.Glass, CardRadius);

    /// <summary>The keyframes in a row, each a numbered key that shows its pose while held, and the add button last.</summary>
    private static StackLayout KeyFrameStrip(GrabEditor editor)
    {
        var strips = new GrabEditorKeyFrames { editor = editor };
        var label = Body().With(l => (l.Wrap, l.MaxLines) = (false, 1));
        var key = Clickable(Row(label).Pad(new Edges(14, 0)).Height(44), face: Palette.Shading, radius: 12).Named("grabeditor_keyframe");
        var keyFrame = new KeyFrame { text = label, button = key };
        key.SceneObject.Add(keyFrame);
        strips.keyFrameTemplate = keyFrame;
        var add = LevelEditorPanel.Tool(Icons.Plus, "grabeditor_tip_add_keyframe", strips.Button_AddNewKeyframeButton)
            .Named("grabeditor_tip_add_keyframe");
        strips.addKeyFrameButtonContainer = add.SceneObject;
        editor.keyFrames = strips;
        return Row(key, add).Gap(8).Pad(8).Backed(Palette.Glass, CardRadius).Also(strips);
    }

    private static StackLayout Offset(string term, Slider slider) =>
        Row(Body(term).Width(14), slider.MinSize(width: 96).Flex()).Gap(8).Height(32).Flex();

    private static StackLayout FlagCell(Toggle toggle) =>
        Row(Body(toggle.Name).Flex(), toggle).Gap(8).Height(36).Pad(new Edges(4, 0));

    private static StackLayout Toolbar(GrabEditor editor)
    {
        Button Tool(Sprite icon, string term, Action clicked) => LevelEditorPanel.Tool(icon, term, clicked).Named(term);
        editor.undoBtn = Tool(EditorIcons.Undo, "grabeditor_tip_undo", editor.OnUndoBtn);
        editor.redoBtn = Tool(EditorIcons.Redo, "grabeditor_tip_redo", editor.OnRedoBtn);
        editor.editModeMoveBtn = Tool(EditorIcons.Move, "grabeditor_tip_move", () => editor.OnObjectEditModeChange((int)EditHandleMode.Move));
        editor.editModeRotateBtn =
            Tool(EditorIcons.Rotate, "grabeditor_tip_rotate", () => editor.OnObjectEditModeChange((int)EditHandleMode.Rotate));
        var space = Toggle("", editor.OnObjectEditSpaceChange).Named("grabeditor_tip_world_space")
            .Also(new Tooltip { Term = "grabeditor_tip_world_space" });
        return Row(
                editor.undoBtn,
                editor.redoBtn,
                Separator(),
                editor.editModeMoveBtn,
                editor.editModeRotateBtn,
                Row(Icon(EditorIcons.World, 20, Color.White), space).Gap(6),
                Separator(),
                Tool(GrabEditorIcons.Mirror, "grabeditor_tip_mirror", editor.Button_MirrorPose),
                Tool(GrabEditorIcons.LeftToRight, "grabeditor_tip_left_to_right", editor.Button_MirrorFromLeftToRight),
                Tool(GrabEditorIcons.HalfTurn, "grabeditor_tip_half_turn", editor.Button_Rotate180),
                Tool(GrabEditorIcons.ResetBone, "grabeditor_tip_reset_bone", editor.Button_ResetBone))
            .Gap(6).Pad(8).Backed(Palette.Glass, CardRadius);
    }

    /// <summary>What the rider is seen on, and the test of the pose with the riding controls.</summary>
    private static StackLayout ViewBar(GrabEditor editor) =>
        Row(GroundButton(editor), LevelEditorPanel.Tool(GrabEditorIcons.Test, "grabeditor_tip_test", editor.Button_Test)
                .Named("grabeditor_tip_test"))
            .Gap(6).Pad(8).Backed(Palette.Glass, CardRadius);

    /// <summary>Names the ground under the rider; a click shows the next one.</summary>
    private static Button GroundButton(GrabEditor editor)
    {
        // The face turns light under the pointer, and the text and icon dark with it, as on every button on the scene.
        var label = Body().With(l => (l.Wrap, l.MaxLines, l.Color, l.States) = (false, 1, Color.White, Palette.OnSceneText));
        var icon = Icon(GrabEditorIcons.Ground, 20, Color.White).With(i => i.States = Palette.OnSceneText);
        var button = Clickable(Row(icon, label).Gap(8).Pad(new Edges(12, 0))
                .Height(ControlHeight), editor.Button_CycleGroundPreviewOptions, Palette.OnScene)
            .Named("grabeditor_tip_ground").Also(new Tooltip { Term = "grabeditor_tip_ground" });
        (editor.groundPreviewCycleButton, editor.groundpreviewCycleButtonText) = (button, label);
        return button;
    }

    private static Image Separator() => Box(Color.White.WithAlpha(0.25f)).Sized(1, 32);
}
