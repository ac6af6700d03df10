// Looks into the finished picture, by offsets in pixels from the one being drawn.
uniform sampler2D mainTexture;
uniform vec4 pixelSize;

vec4 pixelAt(vec2 offset) { return texture(mainTexture, (gl_FragCoord.xy + offset) * pixelSize.xy); }

float level(vec2 offset) { return dot(pixelAt(offset).rg, vec2(0.4, 0.6)); }
