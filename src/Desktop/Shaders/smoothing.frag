// Softens stair-steps: finds the direction of an edge and averages along it.
#include picture.glsl

out vec4 result;

void main()
{
    float rising = level(vec2(0.5, 0.5)) - level(vec2(-0.5, -0.5));
    float falling = level(vec2(-0.5, 0.5)) - level(vec2(0.5, -0.5));
    vec2 along = vec2(rising + falling, falling - rising);

    // The nearer an edge is to level or upright, the longer its steps.
    vec2 strength = abs(along);
    along *= min(1.6 / (max(strength.x, strength.y) + 0.02), 0.45 / (min(strength.x, strength.y) + 0.05));
    result = 0.5 * (pixelAt(along) + pixelAt(-along));
}
