// Blurs each hard edge along its own direction, which turns its steps into a slope.

uniform vec4 screen;

#ifdef VERTEX

// Two triangles for each area: its lowest corner, then its highest, in pixels.
uniform vec4 areas[32];

void main()
{
    vec4 area = areas[gl_VertexID / 6];
    int corner = gl_VertexID % 6;
    vec2 at = vec2(corner == 1 || corner == 2 || corner == 4 ? area.z : area.x,
        corner == 2 || corner == 4 || corner == 5 ? area.w : area.y);
    gl_Position = vec4(at / screen.xy * 2.0 - 1.0, 0.0, 1.0);
}

#else

uniform sampler2D picture;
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
