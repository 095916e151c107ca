layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec2 uv;

uniform mat4 viewProjection;

out vec4 shade;
out vec2 texturePoint;
out vec2 worldPoint;
out vec2 viewportPoint;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    shade = vec4(color.rgb * color.a, color.a);
    texturePoint = uv;
    worldPoint = position.xy;
    viewportPoint = gl_Position.xy / gl_Position.w * 0.5 + 0.5;
}
