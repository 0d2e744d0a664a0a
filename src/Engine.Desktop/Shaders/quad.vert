#version 330
layout(location = 0) in vec4 position;
layout(location = 1) in vec4 placeAndExtra;
layout(location = 2) in vec4 color;

out vec2 place;
out vec2 extra;
out vec4 tint;

void main()
{
    gl_Position = position;
    place = placeAndExtra.xy;
    extra = placeAndExtra.zw;
    tint = color;
}
