#version 330 core

in vec2 vUv;

uniform sampler2D uTexture;

out vec4 oColor;

void main()
{
    if (texture(uTexture, vUv).a < 0.3)
        discard;

    oColor = vec4(0.0);
}
