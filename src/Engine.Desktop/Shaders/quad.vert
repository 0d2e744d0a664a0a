#version 330
layout(location = 0) in vec4 position;
layout(location = 1) in vec4 placeAndExtra;
layout(location = 2) in vec4 color;

// Every fragment shader of a quad reads all of these, whole, even where one changes nothing. Software GL builds a routine of
// machine code to set up triangles for each set of inputs that a fragment shader reads, some 4 ms of compiling, and keeps
// none of them from one run to the next: one set serves all the quads.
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
