uniform sampler2D uTexture;

in vec2 vUv;
in vec4 vColor;

out vec4 oColor;

void main()
{
    oColor = textureLod(uTexture, vUv, 0.0) * vColor;
}
