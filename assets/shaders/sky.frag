#include sky.glsl

in vec3 vRay;

out vec4 oColor;

void main()
{
    oColor = vec4(skyAt(normalize(vRay).y), 1.0);
}
