// What every shader knows of the camera and the light. FrameUniforms mirrors this layout.
layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 worldToShadow;     // into the far cascade: x and y from -1 to 1, z from 0 to 1
    vec4 nearCascade;       // from the far cascade into the near one: offset in xy, scale in z
    vec4 eye;               // w: seconds
    vec4 sunDirection;      // toward the sun
    vec4 sunColor;
    vec4 ambientSky;
    vec4 ambientGround;
    vec4 fogColor;          // w: density per metre, 0 without fog
    vec4 fogRange;          // x: start, y: end in metres; used when y > x
    vec4 lampCount;
    vec4 lampPositions[8];  // w: 1 / range squared
    vec4 lampColors[8];
};
