#version 330
in vec2 place;

uniform sampler2D colors;
uniform sampler2D depths;

out vec4 pixel;

void main()
{
    pixel = texture(colors, place);
    gl_FragDepth = texture(depths, place).r;
}
