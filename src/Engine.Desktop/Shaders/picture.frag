#version 330
in vec2 place;
in vec2 extra;
in vec4 tint;

uniform sampler2D colors;
// Always 0: see quad.vert.
uniform float unread;

out vec4 pixel;

void main()
{
    pixel = texture(colors, place) * tint + unread * extra.xyxy;
}
