namespace Brimfrost.Game;

/// <summary>The bus events of the content editors.</summary>
public static class EditorEvents
{
    /// <summary>
    /// Moves the preview rider into a viewport rectangle over a number of seconds. Its broadcaster, the pose parameter panel, is
    /// still to come.
    /// </summary>
    public static readonly BusEvent<Rect, float> PlaceDummyCharacter = new("OnPlaceDummyCharacter");
}
