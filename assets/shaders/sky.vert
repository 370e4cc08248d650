layout(location = 0) in vec3 aPosition;

uniform vec4 uRays[3];
uniform vec2 uShift;

out vec3 vRay;

void main()
{
    vec2 point = aPosition.xy + uShift;
    vRay = uRays[0].xyz * point.x + uRays[1].xyz * point.y + uRays[2].xyz;
    gl_Position = vec4(point, 1.0, 1.0);
}
