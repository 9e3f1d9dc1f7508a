in vec4 shade;
#ifdef SHADED
in vec3 added;
#endif
#ifdef TEXTURED
in vec2 texel;
uniform sampler2D picture;
#endif

out vec4 pixel;

void main()
{
#ifdef TEXTURED
    vec4 painted = texture(picture, texel);
#else
    vec4 painted = vec4(1.0);
#endif
    pixel = painted * shade;
#ifdef SHADED
    pixel.rgb += added * painted.a;
#endif
}
