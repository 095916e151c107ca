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

/// <summary>A bubble that keeps its face to the camera, and lets the player be seen when they stand behind it.</summary>
public class AnimalBubble : AnimalBubbleBase
{
    /// <summary>How faint the bubble gets while the player stands behind it.</summary>
    public const float SeeThroughAlpha = 0.35f;

    /// <summary>The floor behind the animal, to the sides and backwards, over which its bubble hides the player.</summary>
    private static readonly Vector2 s_Shadow = new(1.2f, 3f);

    /// <summary>Makes the bubble faint; none keeps it whole.</summary>
    internal CanvasGroup? m_Fade;

    protected override void EachFrameLate()
    {
        if (!m_Bubble.Active || Camera.Main is not { } camera)
            return;

        m_Bubble.Rotation = camera.Node.Rotation;
        if (m_Fade is not null)
            m_Fade.Alpha = IsPlayerBehind() ? SeeThroughAlpha : 1f;
    }

    private bool IsPlayerBehind()
    {
        if (Shop.Scene?.playerModule?.playerCtr is not { } player)
            return false;

        var offset = (player.Node.Position - Node.Position).XZ;
        return MathF.Abs(offset.X) < s_Shadow.X && offset.Y > 0f && offset.Y < s_Shadow.Y;
    }
}
