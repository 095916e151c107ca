namespace Tovrane.Game;

/// <summary>A point that gives or takes carried items. It shows its progress in a ring of its own.</summary>
public class ItemPointBase : PointBase
{
    internal Picture m_ProgressFill = null!;
    internal Node m_ProgressGo = null!;

    /// <summary>Stops serving the player until they enter again.</summary>
    public void Stop()
    {
        m_IsPlayerIn = false;
        HideProgress();
    }

    /// <summary>Makes an item for a staff member; null for a point that gives none.</summary>
    public virtual TakebleItemBase? GenItemToNpc() => null;

    protected override void ShowProgress(float fill)
    {
        m_ProgressGo.Active = true;
        m_ProgressFill.FillAmount = fill;
    }

    protected override void HideProgress() => m_ProgressGo.Active = false;
}
