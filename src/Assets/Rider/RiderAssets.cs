/*
 * Defines the layers and default bindings, then registers the character and follow-camera
 * templates under their paths.
 */
namespace Brimfrost.Assets;

public static class RiderAssets
{
    public static void Register()
    {
        Layers.Define();
        DefaultBindings.Define();
        Resources.Register(CharacterTemplate.Path, CharacterTemplate.Create);
        Resources.Register(FollowCameraTemplate.Path, FollowCameraTemplate.Create);
    }
}
