layout(location = 0) in vec3 vertexPosition;

uniform vec4 origin;
out vec3 position;
out vec3 shadowPosition;

void main()
{
    position = vertexPosition + origin.xyz;
    shadowPosition = (worldToShadow * vec4(position, 1.0)).xyz;
    gl_Position = viewProjection * vec4(position, 1.0);
}
