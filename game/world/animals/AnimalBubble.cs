namespace Tovrane.Game;

/// <summary>The bubble over an animal's head that shows what it wants. The VIP badge takes its place while it is closed.</summary>
public class AnimalBubbleBase : Component
{
    internal Node m_Bubble = null!;

    /// <summary>The icons, each named like a demand or a cure.</summary>
    internal List<Node> m_BubbleGOs = [];

    public bool IsShowBubble { get; set; }

    public virtual void ShowBubble() => Show(true);

    public virtual void CloseBubble() => Show(false);

    /// <summary>Makes the bubble visible with one icon, leaving <see cref="IsShowBubble"/> alone.</summary>
    public void SetBubble(string name)
    {
        m_Bubble.Active = true;
        foreach (var icon in m_BubbleGOs)
            icon.Active = icon.Name == name;
    }

    private void Show(bool show)
    {
        IsShowBubble = show;
        m_Bubble.Active = show;
        Node.GetInParents<AnimalCtrBase>()!.SetVipSprite(!show);
    }
}

/// <summary>A bubble that keeps its face to the camera.</summary>
public class AnimalBubble : AnimalBubbleBase
{
    protected override void EachFrameLate()
    {
        if (m_Bubble.Active && Camera.Main is { } camera)
            m_Bubble.Rotation = camera.Node.Rotation;
    }
}
