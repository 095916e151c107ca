uniform sampler2DMS image;
out vec4 pixel;

void main()
{
    vec4 sum = vec4(0.0);
    for (int i = 0; i < SAMPLES; i++)
        sum += texelFetch(image, ivec2(gl_FragCoord.xy), i);

    pixel = sum / float(SAMPLES);
}
