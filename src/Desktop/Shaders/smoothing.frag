// Softens stair-steps where multisampling is too dear: finds the direction of an edge and averages along it. It draws over a
// plain copy of the picture, so that the many pixels on no edge can leave after one lookup.
uniform sampler2D mainTexture;
uniform vec4 screenSize;

out vec4 result;

vec4 pixelAt(vec2 offset) { return textureLod(mainTexture, (gl_FragCoord.xy + offset) / screenSize.xy, 0.0); }

float level(vec2 offset) { return dot(pixelAt(offset).rg, vec2(0.4, 0.6)); }

void main()
{
    // Each pixel of a 2 x 2 block looks at its outer corner, so the derivatives compare the quarters of 4 x 4 pixels.
    if (fwidth(level(fract(gl_FragCoord.xy * 0.5) * 2.0 - 1.0)) < 0.06) discard;

    float rising = level(vec2(0.5, 0.5)) - level(vec2(-0.5, -0.5));
    float falling = level(vec2(-0.5, 0.5)) - level(vec2(0.5, -0.5));
    vec2 along = vec2(rising + falling, falling - rising);

    // The nearer an edge is to level or upright, the longer its steps.
    vec2 strength = abs(along);
    along *= min(1.6 / (max(strength.x, strength.y) + 0.02), 0.5 / (min(strength.x, strength.y) + 0.05));
    result = 0.5 * (pixelAt(along) + pixelAt(-along));
}
