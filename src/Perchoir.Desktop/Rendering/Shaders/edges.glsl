// Blurs each hard edge along its own direction, which turns its steps into a slope.

#ifdef VERTEX

void main()
{
    gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 0.0, 1.0);
}

#else

uniform sampler2D picture;
uniform vec4 screen;
out vec4 pixel;

vec3 near(vec2 offset)
{
    return textureLod(picture, (gl_FragCoord.xy + offset) / screen.xy, 0.0).rgb;
}

float brightness(float x, float y)
{
    return dot(near(vec2(x, y)), vec3(0.3, 0.59, 0.11));
}

void main()
{
    float rising = brightness(0.5, 0.5) - brightness(-0.5, -0.5);
    float falling = brightness(-0.5, 0.5) - brightness(0.5, -0.5);
    vec2 along = vec2(rising + falling, falling - rising);
    float contrast = length(along);
    along *= 0.75 * smoothstep(0.03, 0.12, contrast) / max(contrast, 0.001);
    pixel = vec4(0.5 * (near(along) + near(-along)), 1.0);
}

#endif
