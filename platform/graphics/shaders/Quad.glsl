#version 330 core

layout(location = 0) in vec2 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aTint;
layout(location = 3) in vec2 aValues;

uniform vec2 uScreen;

out vec2 vUv;
out vec4 vTint;
out vec2 vValues;

void main()
{
    // Textures are stored with their top row first.
    vUv = vec2(aUv.x, 1.0 - aUv.y);
    vTint = vec4(aTint.rgb * aTint.a, aTint.a);
    vValues = aValues;
    gl_Position = vec4(aPosition / uScreen * 2.0 - 1.0, 0.0, 1.0);
}
