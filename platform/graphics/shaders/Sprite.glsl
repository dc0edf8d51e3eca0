#version 330 core

in vec2 vUv;
in vec4 vTint;              // premultiplied
in vec2 vValues;            // for a sprite of the world, its point there

uniform sampler2D uTexture; // premultiplied
uniform float uTime;        // seconds of game time
uniform vec2 uScreen;       // pixels

out vec4 oColor;

void main()
{
    oColor = texture(uTexture, vUv) * vTint;
}
