uniform vec3 uFogColor;
uniform vec3 uHaze;
uniform vec3 uZenith;

// The gradient that is seen along a direction whose unit vector has this height.
vec3 skyAt(float height)
{
    vec3 low = mix(uFogColor, uHaze, smoothstep(-0.02, 0.14, height));
    return mix(low, uZenith, smoothstep(0.04, 0.5, height));
}
