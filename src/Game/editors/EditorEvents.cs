namespace Brimfrost.Game;

/// <summary>The bus events of the content editors.</summary>
public static class EditorEvents
{
    /// <summary>
    /// Moves the preview rider into a viewport rectangle over a number of seconds. Its broadcaster, the pose parameter panel, is
    /// still to come.
    /// </summary>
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
}
