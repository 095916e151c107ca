/// <summary>The arrow on the ground that reaches from the avatar to a target, in whole units.</summary>
public class PlayerArrow : Component
{
    internal SpriteView m_ArrowSPObj = null!;

    public Node? Target { get; private set; }

    public void SetTarget(Node? target)
    {
        Target = target;
        Node.Active = target is not null;
    }

    protected override void EachFrameLate()
    {
        if (!Target.IsAlive())
            return;

        var point = Target.Position.WithY(Node.Position.Y);
        var length = MathF.Truncate(Vector3.Distance(Node.Position, point));
        Node.LookAt(point);
        m_ArrowSPObj.Size = m_ArrowSPObj.Size.WithY(length);
        m_ArrowSPObj.Node.SetLocalPosZ(length / 2f);
    }
}
