#version 330 core

// The backdrop: a world's gradient, which the bonus mode warms with drifting bands of pink and gold.

in vec2 vUv;
in vec4 vTint;

uniform float uTime;
uniform vec4 _Top;
uniform vec4 _Bottom;
uniform float _Vimble; // the bonus mode, from 0 to 1

out vec4 oColor;

const vec3 Pink = vec3(1.0, 0.45, 0.8);
const vec3 Gold = vec3(1.0, 0.85, 0.4);

void main()
{
    vec3 sky = mix(_Top.rgb, _Bottom.rgb, vUv.y);
    vec3 bands = mix(Pink, Gold, 0.5 + 0.5 * sin(9.0 * (vUv.x + vUv.y) - 2.0 * uTime));
    oColor = vec4(mix(sky, bands, 0.55 * _Vimble), 1.0) * vTint;
}
