namespace Tovrane.Game;

/// <summary>A popup that offers something: it can be claimed, declined, or closed without deciding.</summary>
public abstract class AbstractOfferPopup : AbstractPopup
{
    internal Button m_BtnClaim = null!;
    internal Button m_BtnThanks = null!;
    internal Button m_BtnClose = null!;

    /// <summary>The video icon on the claim button.</summary>
    internal Node _adsIcon = null!;

    public event Action? onClickBtnClaim;
    public event Action? onClickBtnThanks;
    public event Action? onClickBtnClose;

    protected abstract void Claim();

    protected abstract void Decline();

    protected override void OnUIInit()
    {
        base.OnUIInit();
        OnPress(m_BtnClaim, () => (onClickBtnClaim + Claim)());
        OnPress(m_BtnThanks, () => (onClickBtnThanks + Leave + Decline)());
        OnPress(m_BtnClose, () => (onClickBtnClose + Leave)(), withClick: false);
    }
}

/// <summary>The offer of a chest, which is its argument. The first is free. The player stands still while it is open.</summary>
public abstract class AbstractChestPopup(string videoTag, string openEvent) : AbstractOfferPopup
{
    private Node? m_BoxObj;

    /// <summary>The saved flag that the next one is free.</summary>
    protected abstract ref bool IsFree { get; }

    protected abstract void Grant(bool byVideo);

    protected override void OnPanelOpen(object[] args)
    {
        Shop.Scene.ChangeMovieState(true, false);
        m_BoxObj = args.FirstOrDefault() as Node;
        _adsIcon.Active = !IsFree;
        Analytics.Send(openEvent);
    }

    protected override void OnPanelHideComplete()
    {
        Shop.Scene.ChangeMovieState(false, false);
        base.OnPanelHideComplete();
    }

    protected override void Claim()
    {
        if (!IsFree)
        {
            PlayVideo(videoTag, () => Open(byVideo: true));
            return;
        }

        IsFree = false;
        Shop.Data.SetDataDirty();
        Open(byVideo: false);
    }

    protected override void Decline() => RemoveChest();

    private void Open(bool byVideo)
    {
        Leave();
        RemoveChest();
        Grant(byVideo);
    }

    private void RemoveChest()
    {
        if (m_BoxObj is not null)
            PoolMgr.S.boxPool.Despawn(m_BoxObj);
    }
}
