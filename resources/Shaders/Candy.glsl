#version 330 core

// The board's sprites. In the bonus mode, coloured light rolls over them, with a glint on each crest.

in vec2 vUv;
in vec4 vTint;
in vec2 vValues; // the point in the world, in cells

uniform sampler2D uTexture;
uniform float uTime;
uniform float _QuindleVimble; // the bonus mode, from 0 to 1

out vec4 oColor;

// Little green, which would turn the purple panel grey.
const vec3 Aurora = vec3(0.9, 0.3, 1.0);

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
        float hue = 0.07 * (vValues.x - vValues.y) + 0.2 * uTime;
        float sweep = 0.13 * (vValues.x + vValues.y) - 0.8 * uTime;
        vec4 waves = wave(vec4(hue, hue + 0.33, hue + 0.67, sweep));
        float crest = waves.w * waves.w * waves.w;
        float glint = smoothstep(0.95, 1.0, waves.w);

        // Mostly in proportion to a sprite's own brightness: sweets gleam, and the dark panel does not fog over.
        float brightness = max(oColor.r, max(oColor.g, oColor.b));
        vec3 light = Aurora * waves.rgb * (0.3 + 0.3 * crest) + 0.55 * glint * brightness * brightness;
        oColor.rgb += _QuindleVimble * (light * (oColor.a - oColor.rgb) + 0.2 * crest * oColor.rgb);
    }
}
