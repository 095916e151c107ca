namespace Stage;

/// <summary>
/// A framing for the main camera, which takes that of the running virtual camera enabled last and blends when that changes. While
/// none runs, the main camera stays where it is. Blends and damping run on real time.
/// </summary>
public sealed class VirtualCamera : Component
{
    private readonly List<Vector3> m_Points = [];
    private Vector3? m_Focus;

    /// <summary>How far the camera has moved from its framing to keep the group in view, along its own right, up and back.</summary>
    private Vector3 m_Shift;

    /// <summary>What to keep in view. Without it, the framing is the place and rotation of this component's own node.</summary>
    public Node? Follow { get; set; }

    /// <summary>Where the camera stands, from the followed node, along the world's axes.</summary>
    public Vector3 Offset { get; set; } = new(0f, 12f, -10f);

    /// <summary>The point that the camera looks at, from the followed node.</summary>
    public Vector3 LookOffset { get; set; }

    /// <summary>The vertical angle of the view.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>
    /// In a window narrower than this, width over height, the view widens so that it sees as far to the sides as it would in a
    /// window of this shape. Zero keeps the vertical angle in every window.
    /// </summary>
    public float NarrowestAspect { get; set; }

    /// <summary>The seconds in which the camera makes up about two thirds of its lag behind the followed node.</summary>
    public float Damping { get; set; }

    /// <summary>How long the blend to this framing takes.</summary>
    public float BlendSeconds { get; set; } = 0.8f;

    /// <summary>
    /// What else to keep in view. The camera then slides sideways and up as little as it can, and backs away along its line of sight
    /// by at most <see cref="MostPullBack"/>, until those points lie in the clear part of the view; it never turns.
    /// </summary>
    public IFramingGroup? Group { get; set; }

    /// <summary>How far the camera may back away to keep the group in view, as a share of its distance from what it looks at.</summary>
    public float MostPullBack { get; set; }

    /// <summary>The vertical angle of the view in a window of a shape, width over height.</summary>
    public float GetFieldOfView(float aspect)
    {
        if (aspect <= 0f || aspect >= NarrowestAspect)
            return FieldOfView;

        var halfHeight = MathF.Tan(FieldOfView / 2f * Maths.Deg2Rad) * NarrowestAspect / aspect;
        return 2f * MathF.Atan(halfHeight) * Maths.Rad2Deg;
    }

    /// <summary>Where the camera stands once it has caught up with the followed node, in a window of a shape, width over height.</summary>
    public CameraPose GetSettledPose(float aspect)
    {
        if (!Follow.IsAlive())
            return new CameraPose(Node.Position, Node.Rotation, GetFieldOfView(aspect));

        var rotation = Quaternion.LookAlong(LookOffset - Offset);
        var place = Follow.Position + Offset;
        return new CameraPose(place + rotation.Rotate(GetShift(place, rotation, aspect)), rotation, GetFieldOfView(aspect));
    }

    /// <summary>Catches up with the followed node and tells the framing for a window of a shape.</summary>
    internal CameraPose Advance(float seconds, float aspect)
    {
        if (!Follow.IsAlive())
            return new CameraPose(Node.Position, Node.Rotation, GetFieldOfView(aspect));

        var share = Damping > 0f ? 1f - MathF.Exp(-seconds / Damping) : 1f;
        var isFirst = m_Focus is null;
        m_Focus = Vector3.Lerp(m_Focus ?? Follow.Position, Follow.Position, share);
        var rotation = Quaternion.LookAlong(LookOffset - Offset);
        var place = m_Focus.Value + Offset;
        var shift = GetShift(place, rotation, aspect);
        m_Shift = isFirst ? shift : Vector3.Lerp(m_Shift, shift, share);
        Node.Position = place + rotation.Rotate(m_Shift);
        Node.Rotation = rotation;
        return new CameraPose(Node.Position, Node.Rotation, GetFieldOfView(aspect));
    }

    protected override void WhenEnabled()
    {
        m_Focus = null;
        m_Shift = default;
        Host.Current.Get<CameraRig>().Running.Add(this);
    }

    protected override void WhenDisabled() => Host.Current.Get<CameraRig>().Running.Remove(this);

    /// <summary>
    /// The least move of the camera, in its own axes with z backwards, that brings the longest leading run of the group's points into
    /// the clear part of the view.
    /// </summary>
    private Vector3 GetShift(Vector3 place, Quaternion rotation, float aspect)
    {
        if (Group is null || !Follow.IsAlive())
            return default;

        m_Points.Clear();
        var firstKept = Math.Clamp(Group.CollectPoints(Follow, m_Points), 0, m_Points.Count);
        var clear = Group.GetClearViewport();
        if (m_Points.Count == 0 || clear.IsEmpty)
            return default;

        // The view's width and height at a distance of one in front of the camera.
        var height = 2f * MathF.Tan(GetFieldOfView(aspect) / 2f * Maths.Deg2Rad);
        var view = new Vector2(height * aspect, height);
        var (low, high) = (clear.Min - new Vector2(0.5f), clear.Max - new Vector2(0.5f));
        var inverse = Quaternion.Conjugate(rotation);
        for (var i = 0; i < m_Points.Count; i++)
            m_Points[i] = inverse.Rotate(m_Points[i] - place);

        var mostBack = Vector3.Distance(Offset, LookOffset) * MostPullBack;
        var fits = GetLongestWholeRun(0, firstKept, mostBack, view, low, high);
        if (fits == 0)
            return default;

        var back = MathF.Max(0f, GetPullBack(fits, view, low, high));
        if (fits == firstKept)
        {
            fits = GetLongestWholeRun(fits, m_Points.Count, mostBack, view, low, high);
            back = MathF.Max(back, GetPullBack(fits, view, low, high));
        }
        else
        {
            // Past the place where the next thing stops fitting, the camera comes back in as fast as that thing's need grows, so
            // that it never jumps.
            back = MathF.Max(back, 2f * mostBack - GetPullBack(GetEndOfThing(fits, firstKept), view, low, high));
        }

        var sideways = GetLeastSlide(fits, back, 0, view.X, low.X, high.X);
        var up = GetLeastSlide(fits, back, 1, view.Y, low.Y, high.Y);
        return new Vector3(sideways, up, -back);
    }

    /// <summary>The most points from the first on, between two counts, that fit as in <see cref="GetLongestRun"/> and end a thing.</summary>
    private int GetLongestWholeRun(int least, int most, float mostBack, Vector2 view, Vector2 low, Vector2 high)
    {
        var fits = GetLongestRun(least, most, mostBack, view, low, high);
        var whole = least;
        while (whole < fits && GetEndOfThing(whole, most) is var end && end <= fits)
            whole = end;

        return whole;
    }

    /// <summary>The count of points up to the end of the thing that a point stands for, within a count.</summary>
    private int GetEndOfThing(int index, int most) => Math.Clamp(Group!.GetEndOfThing(index), index + 1, most);

    /// <summary>
    /// The most points from the first on, between two counts, that fit the clear part of the view without backing away further than
    /// <paramref name="mostBack"/>; the lower count when not even those fit. More points never need less, so halving finds it.
    /// </summary>
    private int GetLongestRun(int least, int most, float mostBack, Vector2 view, Vector2 low, Vector2 high)
    {
        var (fits, tooMany) = (least, most + 1);
        while (tooMany - fits > 1)
        {
            var count = (fits + tooMany) / 2;
            if (GetPullBack(count, view, low, high) <= mostBack)
                fits = count;
            else
                tooMany = count;
        }

        return fits;
    }

    /// <summary>
    /// How far back the camera must stand for the first points, in its own axes, to fit between two edges of the view along both
    /// axes once it has also slid sideways and up; negative when they would fit nearer.
    /// </summary>
    /// <remarks>
    /// A point at (x, z) shows between the edges where the slide s lies within x - high (z + back) w .. x - low (z + back) w. The run
    /// fits where each point's lower end lies below every point's upper end, which is a bound on the distance back for each pair.
    /// </remarks>
    private float GetPullBack(int count, Vector2 view, Vector2 low, Vector2 high)
    {
        var back = float.NegativeInfinity;
        for (var axis = 0; axis < 2; axis++)
        {
            var (w, lo, hi) = (view[axis], low[axis], high[axis]);
            for (var i = 0; i < count; i++)
            {
                for (var j = 0; j < count; j++)
                {
                    var (a, b) = (m_Points[i], m_Points[j]);
                    var need = (a[axis] - b[axis] - w * (hi * a.Z - lo * b.Z)) / (w * (hi - lo));
                    back = MathF.Max(back, need);
                }
            }
        }

        return back;
    }

    /// <summary>The slide along one axis nearest to none that keeps the first points between the edges.</summary>
    private float GetLeastSlide(int count, float back, int axis, float w, float lo, float hi)
    {
        var (least, most) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var i = 0; i < count; i++)
        {
            var point = m_Points[i];
            var depth = (point.Z + back) * w;
            least = MathF.Max(least, point[axis] - hi * depth);
            most = MathF.Min(most, point[axis] - lo * depth);
        }

        return least > most ? (least + most) / 2f : Math.Clamp(0f, least, most);
    }
}
