namespace Brimfrost.Assets;

internal static partial class MenuScene
{
    public static void Build() => Services.Create();
}
