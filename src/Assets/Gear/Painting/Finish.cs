namespace Brimfrost.Assets;

/// <summary>The colour of a spot on a gear model: red, green and blue from 0 to 1.</summary>
internal delegate Vector3 Finish(Texel texel);
