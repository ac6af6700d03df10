/*
 * Lays the frame's values out as the shader's block reads them, so order and size matter: two
 * matrices, nine vectors and two arrays of eight make 528 bytes.
 */
using System.Runtime.CompilerServices;

namespace Brimfrost.Desktop;

/// <summary>The uniform block of frame.glsl, field for field.</summary>
internal struct FrameUniforms
{
    public const int MaxLamps = 8;

    public Matrix4x4 viewProjection;
    public Matrix4x4 worldToShadow;
    public Vector4 nearCascade;
    public Vector4 eye;
    public Vector4 sunDirection;
    public Vector4 sunColor;
    public Vector4 ambientSky;
    public Vector4 ambientGround;
    public Vector4 fogColor;
    public Vector4 fogRange;
    public Vector4 lampCount;
    public LampArray lampPositions;
    public LampArray lampColors;

    [InlineArray(MaxLamps)]
    public struct LampArray
    {
        /// <summary>
        /// InlineArray repeats this one field MaxLamps times, 16 bytes apart.
        /// </summary>
        private Vector4 first;
    }
}
