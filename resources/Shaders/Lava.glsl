#version 330 core

// Molten caramel, welling upwards. The pattern lies in the world, so it flows from one cell into the next.

in vec2 vUv;
in vec4 vTint;
in vec2 vValues; // the point in the world, in cells

uniform sampler2D uTexture;
uniform float uTime;

out vec4 oColor;

const vec3 Crust = vec3(0.48, 0.04, 0.04);
const vec3 Molten = vec3(0.98, 0.3, 0.03);
const vec3 Vein = vec3(1.0, 0.82, 0.25);

void main()
{
    vec2 p = 4.2 * vec2(vValues.x, vValues.y - 0.22 * uTime);
    p += 0.9 * sin(0.83 * p.yx + vec2(1.1, -0.8) * uTime);
    vec2 swell = sin(p + 0.6 * p.yx * vec2(1.0, -1.0));
    float heat = 1.0 - 0.5 * abs(swell.x + swell.y);

    vec3 lava = mix(Crust, Molten, smoothstep(0.05, 0.75, heat));
    lava = mix(lava, Vein, smoothstep(0.78, 1.05, heat));
    oColor = vec4(lava, 1.0) * texture(uTexture, vUv).a * vTint;
}
