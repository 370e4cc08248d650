layout(location = 0) in vec3 aPosition;
layout(location = 3) in vec4 aColor;

uniform mat4 uViewProjection;

out vec4 vColor;

void main()
{
    // A direction rather than a place, and at the far plane, so that its size doesn't matter.
    gl_Position = (uViewProjection * vec4(aPosition, 0.0)).xyww;
    gl_Position.z *= 0.99999;
    vColor = aColor;
}
