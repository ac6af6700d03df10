uniform sampler2D mainTexture;

in vec2 uv;
in vec4 color;
out vec4 result;

void main()
{
    result = color * texture(mainTexture, uv);
}
