// All light is worked out here, for each vertex: on software GL the cost of a frame lies in its pixels.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in float bone;

// Four rows for each matrix. Positions are relative to the camera.
uniform vec4 pose[4 * BONES];
uniform vec4 view[10];
uniform vec4 surface[5];

#define TO_KEY view[4].xyz
#define KEY view[5].rgb
#define SKY view[6].rgb
#define GROUND view[7].rgb
#define RIM view[8].rgb
#define EYE view[9].xyz

#define TINT surface[0]
#define GLOW surface[1].rgb
#define UV_SCALE surface[2].xy
#define UV_OFFSET surface[2].zw
#define TAKES_LIGHT surface[3].x
#define COVERS surface[3].y
#define SHADE_SCALE surface[4].xy
#define SHADE_OFFSET surface[4].zw

out vec4 shade;
#if defined(SHADED) && defined(TEXTURED)
out vec3 added;
#endif
#ifdef TEXTURED
out vec2 texel;
#endif
#ifdef SHADOWED
out vec2 ground;
#endif

void main()
{
    int row = BONES > 1 ? int(bone) * 4 : 0;
    mat4 model = mat4(pose[row], pose[row + 1], pose[row + 2], pose[row + 3]);
    vec4 world = model * vec4(position, 1.0);
    gl_Position = mat4(view[0], view[1], view[2], view[3]) * world;

    vec4 base = color * TINT;
#ifdef SHADED
    vec3 extra = GLOW;
    vec3 turned = mat3(model) * normal;
    if (TAKES_LIGHT * dot(turned, turned) > 0.0)
    {
        vec3 n = normalize(turned);
        base.rgb *= mix(GROUND, SKY, n.y * 0.5 + 0.5) + KEY * max(dot(n, TO_KEY) * 0.9 + 0.1, 0.0);

        // Floors are always seen at a slant, and would fog over if they took the rim.
        float edge = 1.0 - abs(dot(n, normalize(world.xyz)));
        extra += RIM * edge * edge * edge * (1.0 - n.y * n.y * n.y * n.y);
    }
#endif

    // Colours are premultiplied, so one blend function serves both kinds: an additive surface just covers nothing.
    shade = vec4(base.rgb * base.a, base.a * COVERS);
#if defined(SHADED) && defined(TEXTURED)
    added = extra * base.a;
#elif defined(SHADED)
    // Without a picture the added light reaches the pixel unchanged, so it rides in the shade: one value fewer to set up
    // for each triangle and to blend across each pixel.
    shade.rgb += extra * base.a;
#endif

#ifdef TEXTURED
    vec2 at = uv * UV_SCALE + UV_OFFSET;
    texel = vec2(at.x, 1.0 - at.y);
#endif

#ifdef SHADOWED
    // The shadows lie on the world's ground, north at the top of their texture.
    vec2 on = (world.xz + EYE.xz) * SHADE_SCALE + SHADE_OFFSET;
    ground = vec2(on.x, 1.0 - on.y);
#endif
}
