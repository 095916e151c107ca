namespace Tovrane.Game;

/// <summary>Takes the player's items, one by one from the top.</summary>
public class GarbageCan : ItemPointBase
{
    private const float SecondsPerItem = 0.2f;

    private bool m_HasHiddenMapButton;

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
        if (m_HasHiddenMapButton)
            Shop.ShowMapButton(true);

        m_HasHiddenMapButton = false;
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
