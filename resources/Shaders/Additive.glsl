#version 330 core

// Glows and sparks: light that adds to what lies behind it and covers nothing.

in vec2 vUv;
in vec4 vTint;

uniform sampler2D uTexture;

out vec4 oColor;

void main()
{
    oColor = vec4(texture(uTexture, vUv).rgb * vTint.rgb, 0.0);
}
