namespace Brimfrost.Game;

public static partial class ClassExtensions
{
    public static bool OnRailOrBox(this Ground.Surface surface) => surface is Ground.Surface.Rail or Ground.Surface.Box;

    /// <summary>Takes a share of the velocity away along each of the body's own axes.</summary>
    public static void DirectionalFriction(this Rigidbody body, Vector3 friction)
    {
        var local = Quaternion.Conjugate(body.Rotation) * body.Velocity;
        body.Velocity = body.Rotation * (local * (Vector3.One - friction.ClampLength(1)));
    }

    /// <summary>
    /// One frame of a fade toward several states at once, at <paramref name="fadeLength"/> weight a second; the other states of
    /// their layers fade out. Returns the weight of the last named state.
    /// </summary>
    public static float CrossFadeMultiple(this Animation animation, float fadeLength, params ReadOnlySpan<string> animationNames)
    {
        var result = 0f;
        for (var i = 0; i < animation.States.Count; i++)
        {
            var state = animation.States[i];
            var sharesLayer = false;
            foreach (var name in animationNames)
                sharesLayer |= animation.Find(name)?.Layer == state.Layer;

            if (animationNames.Contains(state.Name))
                result = state.Weight = state.Weight.Fade01(fadeLength);
            else if (sharesLayer)
                state.Weight = state.Weight.Fade01(-fadeLength);
        }

        return result;
    }
}
