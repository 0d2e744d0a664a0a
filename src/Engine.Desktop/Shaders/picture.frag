#version 330
in vec2 place;
in vec4 tint;

uniform sampler2D colors;

out vec4 pixel;

void main()
{
    pixel = texture(colors, place) * tint;
}
