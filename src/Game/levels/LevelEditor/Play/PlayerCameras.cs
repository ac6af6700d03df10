namespace Brimfrost.Game;

internal static class PlayerCameras
{
    /// <summary>The distance from the nearest player's camera: in split screen each rider needs what is around them.</summary>
    public static float DistanceTo(Vector3 point)
    {
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < Camera.Running.Count; i++)
        {
            if (Camera.Running[i].IsMain)
                nearest = MathF.Min(nearest, Vector3.Distance(Camera.Running[i].Transform.Position, point));
        }

        return nearest;
    }
}
