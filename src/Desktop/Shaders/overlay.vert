layout(location = 0) in vec2 pixel;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;

uniform vec4 screenSize;
out vec2 uv;
out vec4 color;

void main()
{
    uv = vertexUv;
    color = vertexColor;
    gl_Position = vec4(pixel / screenSize.xy * vec2(2.0, -2.0) + vec2(-1.0, 1.0), 0.0, 1.0);
}
