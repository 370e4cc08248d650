layout(location = 0) in vec3 aPosition;

uniform vec4 uRays[3];

out vec3 vRay;

void main()
{
    vRay = uRays[0].xyz * aPosition.x + uRays[1].xyz * aPosition.y + uRays[2].xyz;
    gl_Position = vec4(aPosition.xy, 1.0, 1.0);
}
