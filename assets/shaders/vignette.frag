uniform sampler2D uTexture;
uniform vec3 uStrength; // darkening, smear, colour fringe

in vec2 vOffset;
in vec2 vUv;

out vec4 oColor;

const vec3 SHADE = vec3(0.16, 0.14, 0.32);

void main()
{
    float edge = smoothstep(0.25, 1.9, dot(vOffset, vOffset));

    // Three looks towards the middle blur along the line of flight, and weighting them by colour makes the fringe.
    vec2 pace = (0.5 - vUv) * edge * uStrength.y;
    vec3 split = vec3(1.0, 0.0, -1.0) * uStrength.z;
    vec3 color = textureLod(uTexture, vUv, 0.0).rgb * (1.0 + split)
        + textureLod(uTexture, vUv + pace, 0.0).rgb
        + textureLod(uTexture, vUv + 2.0 * pace, 0.0).rgb * (1.0 - split);
    oColor = vec4(color / 3.0 * mix(vec3(1.0), SHADE, edge * uStrength.x), 1.0);
}
