layout(location = 0) in vec3 aPosition;

uniform vec2 uShare; // of the window that the picture takes

out vec2 vOffset;
out vec2 vUv;

void main()
{
    gl_Position = vec4(aPosition, 1.0);
    vOffset = aPosition.xy;
    vUv = 0.5 + aPosition.xy * 0.5 * uShare;
}
