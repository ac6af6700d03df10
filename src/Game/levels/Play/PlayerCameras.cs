namespace Brimfrost.Game;

/// <summary>In split screen each rider needs what is around them, so whatever depends on distance asks the nearest.</summary>
internal static class PlayerCameras
{
    public static Camera? NearestTo(Vector3 point)
    {
        var (nearest, least) = ((Camera?)null, float.PositiveInfinity);
        for (var i = 0; i < Camera.Running.Count; i++)
        {
            var camera = Camera.Running[i];
            if (camera.IsMain && Vector3.DistanceSquared(camera.Transform.Position, point) is var squared && squared < least)
                (nearest, least) = (camera, squared);
        }

        return nearest;
    }

    public static float DistanceTo(Vector3 point) =>
        NearestTo(point) is { } camera ? Vector3.Distance(camera.Transform.Position, point) : float.PositiveInfinity;
}
