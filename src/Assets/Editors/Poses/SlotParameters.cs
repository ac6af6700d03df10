/*
 * Builds the controls for a slot's fades, self-righting and pose sequence, and wires them to two
 * components: PoseSelectorParamsPanel for the slot and PoseSequenceTimeline for its keyframes.
 * Create returns the panel with just the opening button and hands the card out separately, because
 * the two stand in different places on the screen. Timeline builds the sequence part, whose
 * container the panel can show or hide as a whole. Controls are stored in the components' fields
 * as they are made, and their callbacks lead back into the same components.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>
/// The parameters of a pack's slot: a button under the chosen row opens them in a card beside the tools, between them and the
/// rider: the fades, self-righting, and the pose sequence with its timeline, where keyframes stand on a line that a click
/// fills and a drag rearranges.
/// </summary>
internal static class SlotParameters
{
    /// <param name="card">The card of the parameters, which the screen places beside its tools.</param>
    public static PoseSelectorParamsPanel Create(out RectTransform card)
    {
        var timeline = new PoseSequenceTimeline();
        // The panel holds the timeline, so the timeline comes first; its controls are filled in
        // later by the Timeline method, on the same instance.
        var panel = new PoseSelectorParamsPanel { poseSequenceTimeline = timeline };
        panel.openCloseBtnLabel = Body().Colored(Palette.Ink);
        panel.openCloseBtn = Clickable(Row(Icon(SlotParameterIcons.Parameters, 18, Palette.Accent), panel.openCloseBtnLabel).Gap(8)
                .Pad(new Edges(12, 0)).Height(36), panel.Button_TogglePanel, Palette.Secondary, 10)
            .Named("animpack_parameters_toggle");

        // Each fade can be set by slider or by typing. The sliders have a handler each and stop at
        // maxSliderValue, while the two fields share one handler and tell it by flag which fade
        // was meant. The field passes on raw text, so reading and limiting it is up to the panel.
        panel.fadeInSlider = Slider(0, PoseSelectorParamsPanel.maxSliderValue, panel.SetFadeInDuration);
        panel.fadeOutSlider = Slider(0, PoseSelectorParamsPanel.maxSliderValue, panel.SetFadeOutDuration);
        panel.fadeInInputField = SecondsField("sequence_fade_in", text => panel.InputField_OnFadeChanged(text, fadeIn: true));
        panel.fadeOutInputField = SecondsField("sequence_fade_out", text => panel.InputField_OnFadeChanged(text, fadeIn: false));
        // The toggles carry no text of their own, since Line puts the caption in front of them.
        panel.selfRightToggle = Toggle("", panel.Toggle_OnSelfRightToggleChanged).Named("sequence_self_right");
        panel.hasPoseSequenceToggle = Toggle("", panel.Toggle_OnHasPoseSequenceToggleChanged).Named("sequence_has_sequence");
        var sequence = Timeline(timeline);
        // Only the sequence's controls are in this container. The toggle that says whether there
        // is a sequence stands outside it, so it stays in view when they are hidden.
        panel.poseSequenceContainer = sequence.SceneObject;
        panel.parametersTitle = Title();
        var body = Card(
                Row(Icon(SlotParameterIcons.Parameters, 24, Palette.Accent), panel.parametersTitle.Flex(),
                    IconButton(Icons.Close, "animpack_parameters_close", panel.Button_TogglePanel)
                        .Also(new Tooltip { Term = "close" })).Gap(12),
                Scroll(Column(
                        Line("sequence_fade_in", panel.fadeInSlider.Flex(), panel.fadeInInputField),
                        Line("sequence_fade_out", panel.fadeOutSlider.Flex(), panel.fadeOutInputField),
                        Line("sequence_self_right", Spacer(), panel.selfRightToggle),
                        Line("sequence_has_sequence", Spacer(), panel.hasPoseSequenceToggle),
                        sequence)
                    .Gap(6).Pad(new Edges(0, 0, 12, 0))).Flex())
            .Gap(12).Pad(20).Named("animpack_parameters_card");
        // The same object goes out twice: to the panel as the content it opens and closes, and to
        // the caller as the rect to place.
        panel.content = body.SceneObject;
        card = body.Rect;
        // Panel and timeline are attached to the button's column, not to the card, so hiding the
        // card does not switch their own object off.
        return Column(panel.openCloseBtn).Gap(8).Named("animpack_parameters_panel").Also(timeline).SceneObject.Add(panel);
    }

    /// <summary>The line of keyframes over the play marker, the controls that play it, and the chosen keyframe's details.</summary>
    private static StackLayout Timeline(PoseSequenceTimeline timeline)
    {
        // The keys stand on a line inset as far as the marker's track, so that the times of both meet; the seconds band it.
        var second = Box(Color.White).Margin(new Edges(0, 6));
        var keys = Group(second).Margin(new Edges(12, 0));
        (timeline.timelineDurationSectionTemplate, timeline.sectionColor1, timeline.sectionColor2) =
            (second, Palette.Paper, Palette.Line);
        var area = Group(keys).Height(40).Backed(Palette.Well, 8).Named("sequence_line");
        // The key area covers the full well, wider than the line of keys by 12 on either side, and
        // passes what it receives to the timeline.
        area.SceneObject.Add(new PoseSequenceKeyArea { timeline = timeline });
        var key = Clickable(Group().Sized(18, 30), face: Palette.Shading, radius: 6).Named("sequence_keyframe")
            .Also(new Tooltip { Term = "sequence_keyframe" });
        // Keys stand where their times put them, so the layout must leave them alone.
        key.Rect.IgnoreLayout = true;
        key.SceneObject.Add(new PoseSequenceKeyHandle());
        // As a child of the inset line, a key is placed against the line's width and not the
        // well's; that keeps it level with the marker below.
        key.Transform.SetParent(keys.Transform);
        key.SceneObject.SetActive(false);
        (timeline.keyframeArea, timeline.keyframeTemplate) = (keys, key);
        (timeline.emptyKeyLook, timeline.keyLook) = (Steady(Palette.Faint), Steady(Palette.AccentDeep));
        (timeline.selectedKeyLook, timeline.holdKeyLook) = (Steady(Palette.Accent), Steady(Palette.Ink));

        // The marker runs from 0 to 1 whatever the duration field says, so its value is a share of
        // the sequence and not a number of seconds.
        timeline.markerSlider = Slider(0, 1, timeline.Slider_OnTimelineMarkerValueChanged).Named("sequence_marker");
        timeline.durationInputField = SecondsField("sequence_duration", text => timeline.InputField_OnTotalDurationEndEdit(text));
        timeline.playFullToggle = Toggle().Named("sequence_play_full");
        timeline.playPauseIcon = Icon(Icons.Play, 22, Color.White);
        (timeline.playBtnSprite, timeline.pauseBtnSprite) = (Icons.Play, Icons.Pause);
        // The toggle has no handler; its state is read at each press, so a change takes effect the
        // next time play is pressed.
        var play = Clickable(Group(timeline.playPauseIcon.At(Anchor.Center)), () =>
                timeline.Button_PlayPausePressed(timeline.playFullToggle.IsOn), Palette.Primary)
            .Named("sequence_play").Sized(40, 40).Also(new Tooltip { Term = "sequence_play" });
        var stop = IconButton(SlotParameterIcons.Stop, "sequence_stop", timeline.Button_StopAnim).Sized(40, 40)
            .Also(new Tooltip { Term = "sequence_stop" });

        timeline.selectedKeyframeTimingLabel = Heading();
        timeline.selectedKeyframeUrlidLabel = Caption().With(label => (label.MaxLines, label.SmallestScale) = (1, 0.7f));
        timeline.holdFrameToggle = Toggle("sequence_hold", timeline.Toggle_OnHoldFrameToggleChanged);
        timeline.choosePoseBtn = Button("sequence_choose_pose", timeline.Button_ChoosePose, SlotParameterIcons.ChoosePose);
        // Both buttons call the same method and differ only in their wording, so a change to how a
        // pose is chosen belongs in Button_ChoosePose.
        timeline.selectDifferentPoseBtn =
            Button("sequence_other_pose", timeline.Button_ChoosePose, SlotParameterIcons.ChoosePose);
        timeline.removeKeyframeBtn = IconButton(Icons.Trash, "sequence_remove_keyframe", timeline.Button_RemoveKeyframe)
            .Sized(40, 40).Also(new Tooltip { Term = "sequence_remove_keyframe" });
        var details = Column(
                Row(timeline.selectedKeyframeTimingLabel, timeline.selectedKeyframeUrlidLabel.Flex()).Gap(8),
                Row(timeline.choosePoseBtn, timeline.selectDifferentPoseBtn, Spacer(), timeline.holdFrameToggle,
                    timeline.removeKeyframeBtn).Gap(8))
            .Gap(6).Pad(8).Backed(Palette.Well, 8);
        // The details of the chosen keyframe are one object, so they can disappear together when
        // no keyframe is chosen.
        timeline.keyframeInfoPanel = details.SceneObject;
        return Column(
                Caption("sequence_line_hint").With(label => (label.Wrap, label.MaxLines) = (true, 3)),
                area,
                timeline.markerSlider,
                Row(play, stop, Spacer(), Caption("sequence_duration"), timeline.durationInputField).Gap(8),
                Line("sequence_play_full", Spacer(), timeline.playFullToggle),
                details)
            .Gap(6).Named("sequence_timeline");
    }

    /// <summary>
    /// The same colour for each state, so pointing at a key or pressing it does not change its
    /// look; colour is left to tell kinds of keyframe apart.
    /// </summary>
    private static StateColors Steady(Color color) => new(color, color, color);

    /// <summary>
    /// The caption is always 140 wide and shrinks to 0.7 before it is cut, so the controls of
    /// different lines start at the same place.
    /// </summary>
    private static StackLayout Line(string term, params Component[] controls) =>
        Row([Caption(term).With(label => (label.Wrap, label.SmallestScale) = (false, 0.7f)).Width(140), .. controls]).Gap(8)
            .Height(40);

    // A short field of seconds, taken when the player is done with it.
    private static InputField SecondsField(string term, Action<string> taken)
    {
        // The minimum equals the width, so a flexible slider in the same line cannot squeeze the
        // field below 76.
        var field = TextField().Named($"{term}_field").Width(76).MinSize(width: 76).Height(40).With(field => field.EditEnded = taken);

        return field;
    }
}
