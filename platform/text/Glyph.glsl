#version 330 core

in vec2 vUv;
in vec4 vTint;
in vec2 vValues;            // the factor and the summand that turn a distance into coverage

uniform sampler2D uTexture; // distances to the glyph's outline, which lies at one half

out vec4 oColor;

void main()
{
    oColor = vTint * clamp(texture(uTexture, vUv).r * vValues.x + vValues.y, 0.0, 1.0);
}
