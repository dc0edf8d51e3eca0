#version 330 core

// The board's sprites. In the bonus mode, coloured light rolls over the sweets, with a glint on each crest.

in vec2 vUv;
in vec4 vTint;
in vec2 vValues; // the point in the world, in cells

uniform sampler2D uTexture;
uniform float uTime;
uniform float _QuindleVimble; // the bonus mode, from 0 to 1

out vec4 oColor;

// Pink and violet, with little green: a light of every colour alike would only brighten.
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
        float glint = smoothstep(0.97, 1.0, waves.w);

        // The light is reflected, not laid over: it brightens each sweet in its own colours, so none turns pale,
        // and the dark panel and cells, which reflect next to nothing, stay as dark as they were.
        float brightness = max(oColor.r, max(oColor.g, oColor.b));
        float shine = _QuindleVimble * smoothstep(0.3, 0.8, brightness / max(oColor.a, 0.001));
        vec3 lit = min(oColor.rgb * (1.0 + shine * (0.22 * Aurora * waves.rgb + 0.25 * crest)), vec3(oColor.a));
        oColor.rgb = lit + shine * 0.3 * glint * (oColor.a - lit);
    }
}
