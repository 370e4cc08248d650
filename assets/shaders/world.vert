#include sky.glsl

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec3 aFinish; // glow, gloss and bone, each from 0 to 255

#ifdef SKINNED
uniform mat4 uPose[24];
#define POSE uPose[int(aFinish.z)]
#else
uniform mat4 uPose[1];
#define POSE uPose[0]
#endif

uniform mat4 uViewProjection;
uniform vec3 uEye;
uniform vec2 uCurvature;
uniform vec3 uFogRange; // start, 1 / length, 1 / the share of it in which things dissolve
uniform vec3 uSunDirection;
uniform vec3 uSunLight;
uniform vec3 uSkyLight;
uniform vec3 uGroundLight;
uniform vec3 uShadowPlacement; // 1 / width, 1 / length, first z
uniform vec4 uTint;
uniform vec2 uTextureOffset;
uniform vec3 uSurface; // is unlit, is two-sided, covers what is behind it

out vec4 vColor;
out vec3 vAdded; // shine and fog, which no texture or shadow darkens
out vec2 vUv;
out vec2 vShadowUv;

const float LAMP = 0.62, RIM = 0.16, HIGHLIGHT = 0.75, SHININESS = 14.0;

void main()
{
    mat4 pose = POSE;
    vec3 position = (pose * vec4(aPosition, 1.0)).xyz;
    vUv = aUv + uTextureOffset;
    vShadowUv = vec2(position.x, position.z - uShadowPlacement.z) * uShadowPlacement.xy + vec2(0.5, 0.0);

    float ahead = max(0.0, position.z - uEye.z);
    position.xy += uCurvature * ahead * ahead;
    gl_Position = uViewProjection * vec4(position, 1.0);

    vec3 toEye = normalize(uEye - position);
    vec3 normal = mat3(pose) * aNormal;
    normal *= inversesqrt(max(dot(normal, normal), 1e-12));
    if (uSurface.y > 0.0 && dot(normal, toEye) < 0.0) normal = -normal;

    float shaded = 1.0 - max(uSurface.x, aFinish.x / 255.0);
    float sun = max(0.0, dot(normal, uSunDirection));

    // A lamp at the eye keeps the side away from the sun round and bright.
    float lamp = max(0.0, dot(normal, toEye)) * (1.0 - sun) * LAMP;
    vec3 light = mix(uGroundLight, uSkyLight, normal.y * 0.5 + 0.5) + uSunLight * (sun + lamp);
    vColor = aColor * uTint * vec4(mix(vec3(1.0), light, shaded), 1.0);

    // Level ground is always seen at a glancing angle, so only upright faces take the rim.
    float rim = pow(1.0 - clamp(dot(normal, toEye), 0.0, 0.999), 3.0) * (1.0 - normal.y * normal.y);
    float highlight = pow(max(1e-4, dot(normal, normalize(toEye + uSunDirection))), SHININESS) * aFinish.y / 255.0;
    vec3 shine = (uSkyLight * rim * RIM + uSunLight * highlight * HIGHLIGHT) * shaded;
#ifdef SILHOUETTE
    vColor = uTint;
    shine = vec3(0.0);
#endif

    // Fog takes the colour of the sky behind, and only dims what adds light.
    float clearness = 1.0 - clamp((gl_Position.w - uFogRange.x) * uFogRange.y, 0.0, 1.0);
    vColor *= vec4(vec3(clearness), min(1.0, clearness * uFogRange.z));
    vAdded = mix(skyAt(-toEye.y) * uSurface.z, shine, clearness);
}
