/*
 * Tints the sky by setting its renderer's material colour.
 */
namespace Brimfrost.Game;

public sealed class SkyDome : Component
{
    public Renderer rend = null!;

    public void SetTint(Color color) => rend.Material!.Color = color;
}
