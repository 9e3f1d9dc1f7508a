in vec4 shade;
#if defined(SHADED) && defined(TEXTURED)
in vec3 added;
#endif
#ifdef TEXTURED
in vec2 texel;
uniform sampler2D picture;
#endif
#ifdef SHADOWED
in vec2 ground;
uniform sampler2D shadows;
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
#if defined(SHADED) && defined(TEXTURED)
    pixel.rgb += added * painted.a;
#endif
#ifdef SHADOWED
    // As a premultiplied layer over this pixel would be: it darkens only what this surface covers of the pixel.
    vec4 shadow = texture(shadows, ground);
    pixel.rgb = pixel.rgb * (1.0 - shadow.a) + shadow.rgb * pixel.a;
#endif
}
