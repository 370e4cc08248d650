uniform sampler2D uTexture;
uniform sampler2D uShadowMap;
uniform vec3 uSurface;

in vec4 vColor;
in vec3 vAdded;
in vec2 vUv;
in vec2 vShadowUv;

out vec4 oColor;

void main()
{
    vec4 color = vColor;
#ifdef TEXTURED
    color *= texture(uTexture, vUv);
#endif
#ifdef SHADOWED
    color.rgb *= textureLod(uShadowMap, vec2(clamp(vShadowUv.x, 0.004, 0.996), vShadowUv.y), 0.0).rgb;
#endif

    // Premultiplied, so that one blend serves all: what only adds light covers nothing.
    oColor = vec4(color.rgb + vAdded, uSurface.z) * color.a;
}
