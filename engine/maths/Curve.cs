namespace Stage;

/// <summary>A smooth curve through keys in ascending time, level before the first and after the last.</summary>
public sealed class Curve(params Curve.Point[] points) : Asset
{
    /// <summary>A key of the curve, with the slopes at which the curve arrives and leaves.</summary>
    public readonly record struct Point(float Time, float Value, float SlopeIn = 0f, float SlopeOut = 0f);

    public IReadOnlyList<Point> Points => points;

    public static Curve Linear(float fromTime, float fromValue, float toTime, float toValue)
    {
        var slope = (toValue - fromValue) / (toTime - fromTime);
        return new Curve(new Point(fromTime, fromValue, slope, slope), new Point(toTime, toValue, slope, slope));
    }

    public static Curve EaseInOut(float fromTime, float fromValue, float toTime, float toValue) =>
        new(new Point(fromTime, fromValue), new Point(toTime, toValue));

    public float Evaluate(float time)
    {
        if (points.Length == 0)
            return 0f;
        if (time <= points[0].Time)
            return points[0].Value;

        for (var i = 1; i < points.Length; i++)
        {
            if (time < points[i].Time)
                return Hermite(points[i - 1], points[i], time);
        }

        return points[^1].Value;
    }

    private static float Hermite(Point a, Point b, float time)
    {
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        var u = 1f - t;
        return a.Value + (b.Value - a.Value) * t * t * (3f - 2f * t) + span * t * u * (a.SlopeOut * u - b.SlopeIn * t);
    }
}
