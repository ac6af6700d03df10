// Softens stair-steps where multisampling is too dear: finds the direction of an edge and averages along it.
uniform sampler2D mainTexture;

out vec4 result;

// Red parts snow from sky, shadow and needles better than brightness does.
float level(ivec2 pixel, ivec2 last) { return texelFetch(mainTexture, clamp(pixel, ivec2(0), last), 0).r; }

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy), size = textureSize(mainTexture, 0), last = size - 1;
    float a = level(pixel + ivec2(-1, -1), last), b = level(pixel + ivec2(1, -1), last);
    float c = level(pixel + ivec2(-1, 1), last), d = level(pixel + ivec2(1, 1), last);
    vec2 along = vec2(a + b - c - d, b + d - a - c);
    vec2 strength = abs(along);
    along /= min(strength.x, strength.y) + 0.06;
    along *= min(1.0, 2.5 / (max(abs(along.x), abs(along.y)) + 1e-4)) * min(max(strength.x, strength.y) * 3.0, 1.0) * 0.4;
    result = 0.5 * (texture(mainTexture, (gl_FragCoord.xy + along) / vec2(size))
                  + texture(mainTexture, (gl_FragCoord.xy - along) / vec2(size)));
}
