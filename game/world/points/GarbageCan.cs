namespace Tovrane.Game;

/// <summary>Takes the player's items, one by one from the top.</summary>
public class GarbageCan : ItemPointBase
{
    private const float SecondsPerItem = 0.2f;

    private bool m_HasHiddenMapButton;

    /// <summary>The icon in the ring, which shows what goes next, so that the player sees what the bin is taking.</summary>
    internal Picture? m_ProgressIcon;

    /// <summary>The icons of water, food, a dropping and medicine. Without them, the ring keeps its own.</summary>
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

    private Sprite? GetNextSprite()
    {
        if (m_ItemSprites is not [var water, var food, var dropping, var medicine] || Shop.Player.Stack.Items is not [.., var top])
            return null;

        return top.Node.Name switch
        {
            "Water" => water,
            "Food" => food,
            _ when top.Type == TakebleItemType.GARBAGE => dropping,
            _ => medicine,
        };
    }

    protected override void WhenTimeDone()
    {
        m_Time = 0f;
        Shop.Player.ThrowAwayOne(this);
        Shop.Scene.ResetHangState();
        if (!Shop.Player.IsHandHaveObj())
            Stop();
    }
}
