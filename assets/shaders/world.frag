uniform sampler2D uTexture;
uniform sampler2D uShadowMap;
uniform vec3 uFogRange; // start, 1 / length, 1 / the share of it in which things dissolve
uniform vec3 uSurface;

in vec4 vColor;
in vec3 vShine;
in vec4 vFog;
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
    float fog = clamp((vFog.w - uFogRange.x) * uFogRange.y, 0.0, 1.0);
    float covers = uSurface.z;
    float alpha = color.a * min(1.0, (1.0 - fog) * uFogRange.z);

    // Premultiplied, so that one blend serves all: what only adds light covers nothing, and the fog dims it.
    oColor = vec4(mix(color.rgb + vShine, vFog.rgb * covers, fog), covers) * alpha;
}
