layout(location = 0) in vec2 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;

uniform vec2 uScreenSize;

out vec2 vUv;
out vec4 vColor;

void main()
{
    gl_Position = vec4(aPosition / uScreenSize * 2.0 - 1.0, 0.0, 1.0);
    vUv = aUv;
    vColor = aColor;
}
