#version 330 core

// The board's sprites. In the bonus mode, waves of rainbow light roll across them.

in vec2 vUv;
in vec4 vTint;
in vec2 vValues; // the point in the world, in cells

uniform sampler2D uTexture;
uniform float uTime;
uniform float _QuindleVimble; // the bonus mode, from 0 to 1

out vec4 oColor;

// Rises and falls once for each whole step of x, like a sine but far cheaper without a graphics card.
vec4 wave(vec4 x)
{
    vec4 ramp = abs(2.0 * fract(x) - 1.0);
    return ramp * ramp * (3.0 - 2.0 * ramp);
}

void main()
{
    oColor = texture(uTexture, vUv) * vTint;
    if (_QuindleVimble > 0.0)
    {
        float hue = 0.09 * (vValues.x - vValues.y) + 0.25 * uTime;
        float sweep = 0.11 * (vValues.x + vValues.y) - 0.7 * uTime;
        vec4 waves = wave(vec4(hue, hue + 0.33, hue + 0.67, sweep));
        float crest = waves.w * waves.w * waves.w;
        vec3 light = waves.rgb * (0.16 + 0.26 * crest) + 0.2 * crest * crest;

        // Screened rather than added, so that a candy keeps its colour and its shading.
        oColor.rgb += _QuindleVimble * light * (oColor.a - oColor.rgb);
    }
}
