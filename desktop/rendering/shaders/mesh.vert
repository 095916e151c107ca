// Light is worked out for each corner, not each pixel, which keeps software rendering fast.
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec3 normal;
layout(location = 4) in float part;

uniform mat4 viewProjection;
uniform vec4 towardsSun, sun, sky, ground;

// For each part: three rows of its matrix, then its tint.
uniform vec4 poses[4 * PARTS];

out vec4 shade;
out vec2 texturePoint;

void main()
{
#if PARTS > 1
    int first = 4 * int(part);
#else
    const int first = 0;
#endif
    vec4 x = poses[first], y = poses[first + 1], z = poses[first + 2];
    vec4 local = vec4(position, 1.0);
    gl_Position = viewProjection * vec4(dot(x, local), dot(y, local), dot(z, local), 1.0);

    // The cofactors keep normals upright under an uneven scale.
    vec3 across = cross(y.xyz, z.xyz);
    vec3 turned = vec3(dot(across, normal), dot(cross(z.xyz, x.xyz), normal), dot(cross(x.xyz, y.xyz), normal));
    vec3 facing = turned * sign(dot(across, x.xyz)) * inversesqrt(max(dot(turned, turned), 1e-30));

    // The sun reaches a little round the side, which softens the edge of the shade on round things.
    const float wrap = 0.25;
    float sunShare = max(0.0, (dot(facing, towardsSun.xyz) + wrap) / (1.0 + wrap));
    vec3 light = mix(ground.rgb, sky.rgb, facing.y * 0.5 + 0.5) + sun.rgb * sunShare;

    vec4 surface = color * poses[first + 3];
    shade = vec4(surface.rgb * light * surface.a, surface.a);
    texturePoint = uv;
}
