namespace Brimfrost.Assets;

/// <summary>Where a picture is taken from, and what it looks at.</summary>
internal readonly record struct Viewpoint(Vector3 Eye, Vector3 Target);
