// Colours are premultiplied. The engine's Shaders class describes the properties of each variant.
in vec4 shade;
in vec2 texturePoint;
uniform sampler2D image;
out vec4 pixel;

#if defined(Additive)
vec4 mask() { return vec4(1.0, 1.0, 1.0, 0.0); }

#elif defined(Clipped)
in vec2 worldPoint;
uniform vec4 _MinX, _MinY, _MaxX, _MaxY;

float mask()
{
    vec2 inside = step(vec2(_MinX.x, _MinY.x), worldPoint) * step(worldPoint, vec2(_MaxX.x, _MaxY.x));
    return inside.x * inside.y;
}

#elif defined(Spotlight)
in vec2 worldPoint;
uniform vec4 _Center, _Center2, _Slider, _UseSecondCircle, _AlphaSlider;

float mask()
{
    const float canvasUnitsPerWorldUnit = 100.0;
    vec2 point = worldPoint * canvasUnitsPerWorldUnit;
    vec2 second = mix(_Center.xy, _Center2.xy, _UseSecondCircle.x);
    float reach = min(distance(point, _Center.xy), distance(point, second));
    return smoothstep(_Slider.x * (1.0 - _AlphaSlider.x) - 1.0, _Slider.x, reach);
}

#elif defined(Highlight)
in vec2 viewportPoint;
uniform vec4 _CenterX, _CenterY, _Width, _Height, _Radio, _Shape, _Radium, _CheckEdge, _Edge;

float mask()
{
    const float softness = 0.004;
    bool isWithinEdge = all(greaterThanEqual(viewportPoint, _Edge.xy)) && all(lessThanEqual(viewportPoint, _Edge.zw));
    if (_Shape.x == 0.0 || (_CheckEdge.x > 0.0 && !isWithinEdge))
        return 1.0;

    // All three shapes are a rectangle with round corners, measured in screen widths.
    vec2 stretch = vec2(1.0, _Radio.x);
    vec2 halfSize = vec2(_Width.x, _Height.x) * stretch;
    if (_Shape.x == 2.0)
        halfSize = vec2(max(halfSize.x, halfSize.y));

    float radius = _Shape.x == 1.0 ? 0.0 : _Shape.x == 2.0 ? halfSize.x : _Radium.x;
    vec2 beyond = abs(viewportPoint - vec2(_CenterX.x, _CenterY.x)) * stretch - halfSize + radius;
    return smoothstep(0.0, softness, length(max(beyond, 0.0)) - radius);
}

#elif defined(Wipe)
uniform vec4 _Radium;

float mask()
{
    vec2 offset = texturePoint - 0.5;
    return smoothstep(_Radium.x + 0.04, _Radium.x + 0.1, dot(offset, offset));
}

#else
float mask() { return 1.0; }
#endif

void main()
{
#if TEXTURED
    pixel = shade * texture(image, texturePoint) * mask();
#else
    pixel = shade * mask();
#endif
}
