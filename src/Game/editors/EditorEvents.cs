namespace Brimfrost.Game;

/// <summary>The bus events of the content editors.</summary>
public static class EditorEvents
{
    // What the level editor's commands did, heard by the custom features, which repeat each edit in every copy.

    /// <summary>An object placed (true) or taken out again (false) by a place command or its undo.</summary>
    public static readonly BusEvent<LE_CmdObjectLink, bool> PlaceObjectCmd = new("OnPlaceObjectCmd");

    /// <summary>An object deleted (true) or brought back (false) by a delete command or its undo.</summary>
    public static readonly BusEvent<LE_CmdObjectLink, bool> DeleteObjectCmd = new("OnDeleteObjectCmd");

    /// <summary>An object moved, turned or scaled by a command, as it stands now.</summary>
    public static readonly BusEvent<LE_CmdObjectLink> ObjectApplyTransformCmd = new("OnObjectApplyTransformCmd");

    public static readonly BusEvent<LE_CmdObjectLink, Color> ChangeObjectColorCmd = new("OnChangeObjectColorCmd");

    /// <summary>An object given another of its variations by a command, with the variation's index.</summary>
    public static readonly BusEvent<LE_CmdObjectLink, int> ChangeObjectVariationCmd = new("OnChangeObjectVariationCmd");

    /// <summary>Moves the preview rider into a viewport rectangle over a number of seconds; the pose parameter panel asks it.</summary>
    public static readonly BusEvent<Rect, float> PlaceDummyCharacter = new("OnPlaceDummyCharacter");

    /// <summary>The wardrobe's preview rider, whenever a build of it starts.</summary>
    public static readonly BusEvent<Character> GearSelectorCharacterLoaded = new("OnGearSelectorCharacterLoaded");

    /// <summary>A gear pack whose outfit the wardrobe takes.</summary>
    public static readonly BusEvent<GearPackInfo> LoadGearPackInfo = new("OnLoadGearPackInfo");

    /// <summary>A keyframe of the grab editor pressed (true) or let go (false), with the number that it plays.</summary>
    public static readonly BusEvent<bool, int> SelectGrabEditorKeyFrame = new("OnSelectGrabEditorKeyFrame");

    /// <summary>The stance panel's new stance, at most once a frame.</summary>
    public static readonly BusEvent<GearConfig.SnowboardPosition> SnowboardFeetPositionChanged =
        new("OnSnowboardFeetPositionChanged");

    /// <summary>A pose to show on the pose browser's preview rider.</summary>
    public static readonly BusEvent<PoseInfo> PreviewPose = new("OnPreviewPose");

    /// <summary>A pose whose title the pose browser shows.</summary>
    public static readonly BusEvent<PoseInfo> ChangePoseTitle = new("OnChangePoseTitle");

    /// <summary>What the pose browser's next choice is for.</summary>
    public static readonly BusEvent<ChoosePoseMode> SetChoosePoseMode = new("SetChoosePoseMode");

    /// <summary>The pose browser's choice, or none when nothing was previewed, and what it is for.</summary>
    public static readonly BusEvent<PoseInfo?, ChoosePoseMode> ChoosePose = new("OnChoosePose");

    /// <summary>The pack editor's rows offer their select buttons (true) or put them away.</summary>
    public static readonly BusEvent<bool> SelectionMode = new("OnSelectionMode");

    /// <summary>A row of the pack editor that is to take the chosen pose.</summary>
    public static readonly BusEvent<AnimPackSlotUI> SelectPoseForSlot = new("OnSelectPoseForSlot");

    /// <summary>An empty row of the pack editor that was clicked: the browser opens to choose its grab.</summary>
    public static readonly BusEvent<AnimPackSlotUI> ChooseGrabForSlot = new("OnChooseGrabForSlot");

    /// <summary>A row of the pack editor whose pose the player has agreed to remove.</summary>
    public static readonly BusEvent<AnimPackSlotUI> RemovePoseFromSlot = new("OnRemovePoseFromSlot");

    /// <summary>The row of the pack editor that was clicked, whose parameters the parameter panel edits.</summary>
    public static readonly BusEvent<AnimPackSlotUI> AnimPackSlotSelected = new("OnAnimPackSlotSelected");

    /// <summary>The pack that the pack editor or the pack browser has loaded.</summary>
    public static readonly BusEvent<AnimPackInfo> LoadAnimationPack = new("OnLoadAnimationPack");

    /// <summary>
    /// Builds the selected row's clip from a pose and the sequence that follows it, and tells whether the clip is ready: false
    /// at once when the preparation is refused or the clip could not be made.
    /// </summary>
    public static readonly BusEvent<PoseInfo?, PoseSequence, Action<bool>> PreparePoseSequence = new("PreparePoseSequence");

    /// <summary>Plays the selected row's clip on the preview rider, fading in over these seconds.</summary>
    public static readonly BusEvent<float> PlayPoseSequenceButtonPressed = new("OnPlayPoseSequenceButtonPressed");

    /// <summary>Shows the selected row's clip at a time, in seconds, of its whole length.</summary>
    public static readonly BusEvent<float, float> ScrubCurrentPoseSequenceAtTime = new("OnScrubCurrentPoseSequenceAtTime");

    /// <summary>The developer switch for the parameters of an animation pack's slots, turned on or off.</summary>
    public static readonly BusEvent<bool> ShowGrabSelectorParamsPanel = new("Cheat_OnShowGrabSelectorParamsPanel");
}
