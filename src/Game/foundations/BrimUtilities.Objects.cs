/*
 * Finds scene objects and transforms by name, builds bone paths and holds a few small helpers for
 * names, layers and frame waits.
 */
namespace Brimfrost.Game;

public static partial class BrimUtilities
{
    /// <summary>
    /// Other loaded scenes are passed over; of several matches the first one listed wins, and no
    /// match gives null.
    /// </summary>
    public static SceneObject? FindIncludeInactive(string name) => SceneManager.AllObjects(includeInactive: true)
        .FirstOrDefault(found => found.Name == name && found.Scene == SceneManager.ActiveScene);

    /// <summary>Despite its name, passes over descendants that are switched off.</summary>
    public static Transform? FindChildIncludeInactive(Transform transform, string name) =>
        transform.SelfAndDescendants(includeInactive: false).Find(node => node.Name == name);

    public static void RemoveCloneWord(SceneObject target) => target.Name = target.Name.Replace("(Clone)", "");

    /// <summary>The names from the skeleton's "root" down to the bone, without underscores if asked.</summary>
    public static string CreateRelativePath(Transform bone, string delimiter, bool alphaNumeric = false)
    {
        var path = bone.Name;
        while (bone.Name != "root")
        {
            // Running out of parents before reaching "root" throws. A knee under hip under root,
            // with "/" as delimiter, gives "root/hip/knee"; the root itself gives "root".
            bone = bone.Parent ?? throw new ArgumentException($"{path} is not under a bone named root.", nameof(bone));
            path = bone.Name + delimiter + path;
        }

        // Runs on the finished path, so underscores in the delimiter go too.
        return alphaNumeric ? path.Replace("_", "") : path;
    }

    public static bool Contains(LayerMask mask, int layer) => mask.Contains(layer);

    /// <summary>
    /// Yields once a frame; a count of zero or less ends without yielding.
    /// </summary>
    public static IEnumerator WaitForFrames(int frameCount)
    {
        while (frameCount-- > 0)
            yield return null;
    }
}
