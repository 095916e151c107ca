namespace Tovrane.Game;

/// <summary>Takes the player's items, one by one from the top.</summary>
public class GarbageCan : ItemPointBase
{
    private const float SecondsPerItem = 0.2f;

    private bool m_HasHiddenMapButton;

    /// <summary>The icon in the ring, which shows what goes next, so that the player sees what the bin is taking.</summary>
    internal Picture? m_ProgressIcon;

    /// <summary>The icons of the carried kinds, in their order. Without them, the ring keeps its own.</summary>
    internal Sprite[] m_ItemSprites = [];

    protected override void WhenStarted() => m_LimitTime = SecondsPerItem;

    protected override void OnPlayerEnter()
    {
        if (!Shop.Player.IsHandHaveObj())
            return;

        m_HasHiddenMapButton = true;
        base.OnPlayerEnter();
    }

    protected override void OnPlayerExit()
    {
        Stop();

        // Leaving a bin sent nothing, so the map button that the entry had hidden stayed away until another pad showed it again.
        if (m_HasHiddenMapButton)
            Shop.ShowMapButton(true);

        m_HasHiddenMapButton = false;
    }

    protected override void ShowProgress(float fill)
    {
        base.ShowProgress(fill);
        if (m_ProgressIcon is not null && GetNextSprite() is { } sprite)
            m_ProgressIcon.Sprite = sprite;
    }

    private Sprite? GetNextSprite() =>
        Shop.Player.Stack.Items is [.., var top] ? m_ItemSprites.ElementAtOrDefault((int)ItemStack.KindOf(top)) : null;

    protected override void WhenTimeDone()
    {
        m_Time = 0f;
        Shop.Player.ThrowAwayOne(this);
        Shop.Scene.ResetHangState();
        if (!Shop.Player.IsHandHaveObj())
            Stop();
    }
}
