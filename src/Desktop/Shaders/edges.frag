// Copies the picture, and leaves the far depth only on the pixels near an edge.
#include picture.glsl

out vec4 result;

void main()
{
    result = texelFetch(mainTexture, ivec2(gl_FragCoord.xy), 0);

    // Each pixel of a 2 x 2 block looks at its outer corner, so the derivatives compare the quarters of 4 x 4 pixels.
    gl_FragDepth = fwidth(level(fract(gl_FragCoord.xy * 0.5) * 2.0 - 1.0)) < 0.12 ? 0.0 : 1.0;
}
