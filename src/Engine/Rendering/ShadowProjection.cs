namespace Brimfrost.Engine;

/// <summary>How the far shadows are laid over what the camera sees.</summary>
public enum ShadowProjection
{
    /// <summary>A square ahead of the camera, kept on whole texels, so that shadows' edges hold still as the camera moves.</summary>
    StableFit,

    /// <summary>Fitted to what the camera sees out to the shadow distance: sharper, but the edges crawl as the camera moves.</summary>
    CloseFit,
}
