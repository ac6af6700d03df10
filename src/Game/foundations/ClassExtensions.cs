/*
 * Extends transforms, scene objects, numbers, rotations and materials with short helpers. Most
 * finish within the call; LerpColor starts a coroutine that goes on changing the material over
 * later frames.
 */
namespace Brimfrost.Game;

public static partial class ClassExtensions
{
    public static void ChangeLayersRecursively(this Transform trans, int layer)
    {
        foreach (var node in trans.SelfAndDescendants())
            node.SceneObject.Layer = layer;
    }

    public static void ChangeLayersRecursively(this Transform trans, string name) =>
        trans.ChangeLayersRecursively(LayerMask.NameToLayer(name));

    /// <summary>
    /// Adds a component only when the lookup gives null, so an existing one keeps its state.
    /// </summary>
    public static T GetOrAddComponent<T>(this SceneObject target)
        where T : Component, new() => target.GetComponent<T>() ?? target.Add<T>();

    public static int ToInt(this bool value) => value ? 1 : 0;

    public static bool ToBool(this int value)
    {
        // Any other number is logged and then falls through to the comparison, which makes it
        // false.
        if (value is not (0 or 1))
            Log.Error("int must be 0 or 1. Returning false");
        return value == 1;
    }

    public static Vector3 Abs(this Vector3 vector) => Vector3.Abs(vector);

    /// <summary>An all-zero rotation is as useless as one that is not a number, and counts as such.</summary>
    public static bool IsNan(this Quaternion rotation) => float.IsNaN(rotation.LengthSquared()) || rotation == Quaternion.Zero;

    /// <summary>One frame's step of a blend value; a negative speed, in units a second, fades down.</summary>
    public static float Fade01(this float value, float fadeSpeed) => value.Fade(fadeSpeed, 1);

    /// <inheritdoc cref="Fade01"/>
    public static float Fade(this float value, float fadeSpeed, float clampMax) =>
        Math.Clamp(value + Time.DeltaTime * fadeSpeed, 0, clampMax);

    public static Coroutine LerpColor(this Material material, Color goalColor, float duration)
    {
        // The start colour is read here, at the call, and the fade runs on the shared runner, not
        // on a component of the caller.
        return StaticCoroutine.DoCoroutine(DoLerpColor(material.Color));

        IEnumerator DoLerpColor(Color start)
        {
            // The material can be destroyed between frames, so it is checked before each step.
            for (var t = 0f; t < 1 && material.IsAlive();)
            {
                // A duration of zero or less reaches the goal in one step. With a duration of 1
                // and frames of 0.25 seconds, t goes 0.25, 0.5, 0.75, 1, and the loop ends after
                // four steps.
                t += duration > 0 ? Time.DeltaTime / duration : 1;
                material.Color = Color.Lerp(start, goalColor, t);
                yield return null;
            }
        }
    }
}
