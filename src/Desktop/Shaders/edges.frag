// Leaves its depth only on the pixels near an edge of the picture.
#include picture.glsl

void main()
{
    // Each pixel of a 2 x 2 block looks at its outer corner, so the derivatives compare the quarters of 4 x 4 pixels.
    if (fwidth(level(fract(gl_FragCoord.xy * 0.5) * 2.0 - 1.0)) < 0.12) discard;
}
