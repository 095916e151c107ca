namespace Stage;

/// <summary>A ribbon along the way that its node took lately, which narrows and fades towards its end. Deactivating it clears it.</summary>
public sealed class Trail : AbstractView
{
    private readonly List<(Vector3 Position, double Time)> m_Points = [];

    /// <summary>How long a point of the way stays, in game time.</summary>
    public float Seconds { get; set; } = 0.3f;

    /// <summary>At the node, in units of the world.</summary>
    public float Width { get; set; } = 0.2f;

    /// <summary>How far the node must move for a new point.</summary>
    public float Spacing { get; set; } = 0.05f;

    public int PointCount => m_Points.Count;

    /// <summary>The box round the way, as wide as the ribbon.</summary>
    public override Bounds Bounds
    {
        get
        {
            if (m_Points.Count == 0)
                return base.Bounds;

            var box = new Bounds(m_Points[0].Position, m_Points[0].Position);
            foreach (var (position, _) in m_Points)
                box = box.Including(position);

            var margin = new Vector3(Width / 2f);
            return new Bounds(box.Min - margin, box.Max + margin);
        }
    }

    public void Clear() => m_Points.Clear();

    internal override void Draw(DrawList list)
    {
        if (m_Points.Count < 2 || !list.Sees(Bounds))
            return;

        var (left, right) = GetEdge(0, list);
        for (var i = 1; i < m_Points.Count; i++)
        {
            var (nextLeft, nextRight) = GetEdge(i, list);
            list.AddQuad(left, nextLeft, nextRight, right);
            (left, right) = (nextLeft, nextRight);
        }

        list.CloseQuads(m_Points.Count - 1, this, null);
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Clear();
    }

    protected override void EachFrameLate()
    {
        while (m_Points.Count > 0 && Time.ExactNow - m_Points[0].Time > Seconds)
            m_Points.RemoveAt(0);

        if (m_Points.Count == 0 || Vector3.Distance(m_Points[^1].Position, Node.Position) >= Spacing)
            m_Points.Add((Node.Position, Time.ExactNow));
    }

    private (UiVertex Left, UiVertex Right) GetEdge(int index, DrawList list)
    {
        var (position, time) = m_Points[index];
        var along = m_Points[Math.Min(index + 1, m_Points.Count - 1)].Position - m_Points[Math.Max(index - 1, 0)].Position;
        var freshness = Maths.InverseLerp(Seconds, 0f, (float)(Time.ExactNow - time));
        var side = Vector3.Cross(along, list.Forward).Normalized * (Width * freshness / 2f);
        var color = Tint.WithAlpha(Tint.A * freshness).Pack();
        return (new UiVertex(position - side, default, color), new UiVertex(position + side, default, color));
    }
}
