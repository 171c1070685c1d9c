// The interface's quads. Colours arrive multiplied by their alpha. Switch: TEXTURED.

varying vec2 inPicture;
varying vec4 paint;

#ifdef VERTEX

uniform vec4 screen;
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

void main()
{
    gl_Position = vec4(position / screen.xy * 2.0 - 1.0, 0.0, 1.0);
    inPicture = uv;
    paint = color;
}

#else

uniform sampler2D picture;
out vec4 pixel;

void main()
{
#ifdef TEXTURED
    pixel = texture(picture, inPicture) * paint;
#else
    pixel = paint;
#endif
}

#endif
