/*
 * Weights the control points by powers of t and 1 - t, which add up to 1. The overloads with a
 * segment count allocate an array and have the span overloads fill it, so a caller with its own
 * buffer can sample without allocating.
 */
namespace Brivo;

/// <summary>Samples quadratic and cubic Bézier curves. A row of samples leaves out the first control point and ends on the last.</summary>
public static class BezierUtils
{
    public static Vector3 Calculate2OrderPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        // At t = 0.5 the weights are 0.25, 0.5 and 0.25; t is not clamped.
        var u = 1f - t;
        return u * u * p0 + 2f * t * u * p1 + t * t * p2;
    }

    public static Vector3 Calculate3OrderPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var u = 1f - t;
        return u * u * u * p0 + 3f * t * u * u * p1 + 3f * t * t * u * p2 + t * t * t * p3;
    }

    public static Vector3[] Get2OrderPoints(Vector3 p0, Vector3 p1, Vector3 p2, int segmentNum)
    {
        // Zero segments give an empty array, a negative count throws.
        var points = new Vector3[segmentNum];
        Get2OrderPoints(p0, p1, p2, points);
        return points;
    }

    public static void Get2OrderPoints(Vector3 p0, Vector3 p1, Vector3 p2, Span<Vector3> outData)
    {
        for (var i = 0; i < outData.Length; i++)
            outData[i] = Calculate2OrderPoint((i + 1f) / outData.Length, p0, p1, p2);
    }

    public static Vector3[] Get3OrderPoints(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, int segmentNum)
    {
        var points = new Vector3[segmentNum];
        Get3OrderPoints(p0, p1, p2, p3, points);
        return points;
    }

    public static void Get3OrderPoints(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Span<Vector3> outData)
    {
        // Four slots sample t at 0.25, 0.5, 0.75 and 1.
        for (var i = 0; i < outData.Length; i++)
            outData[i] = Calculate3OrderPoint((i + 1f) / outData.Length, p0, p1, p2, p3);
    }
}
