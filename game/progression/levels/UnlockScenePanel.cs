using Brivo;

namespace Tovrane.Game;

/// <summary>Sells a level once the task that opens it is done. Opened with the level's id.</summary>
public class UnlockScenePanel : AbstractPopup
{
    /// <summary>The price.</summary>
    internal Label needKeyCount = null!;

    /// <summary>The task that has to be done first.</summary>
    internal Label TxtUnlockNeed = null!;

    internal Button m_BtnClose = null!;
    internal Button m_BtnUnlock = null!;

    /// <summary>Stands in for the unlock button while the price is too high.</summary>
    internal Node unlockDisable = null!;

    /// <summary>The group shown when the task is done.</summary>
    internal Node down1 = null!;

    /// <summary>The group shown while it is not.</summary>
    internal Node down2 = null!;

    private int m_sceneId;
    private TDNewSceneInfo? m_Row;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        OnPress(m_BtnUnlock, Buy, withClick: false);
        OnPress(m_BtnClose, Close);
    }

    protected override void OnPanelOpen(object[] args)
    {
        OpenMask();
        m_sceneId = (int)args[0];
        m_Row = TDNewSceneInfoTable.GetData(m_sceneId);
        down1.Active = m_Row is not null && TaskMgr.S.IsOnSale(m_sceneId + TDTaskRewardInfo.LevelRowOffset);
        down2.Active = !down1.Active;
        if (m_Row is null)
            return;

        TxtUnlockNeed.Text = $"Lv{TDTaskRewardInfoTable.GetTaskLevel(m_sceneId + TDTaskRewardInfo.LevelRowOffset)}";
        needKeyCount.Text = $"X{m_Row.price}";
        m_BtnUnlock.Node.Active = Shop.Data.playerMoney >= m_Row.price;
        unlockDisable.Active = !m_BtnUnlock.Node.Active;
    }

    // The developer's key.
    protected override void EachFrame()
    {
        if (Input.KeyWentDown(Key.L) && !IsLeaving)
            Unlock();
    }

    private void Buy()
    {
        if (m_Row is not null && (Shop.Data.levelDatas[LevelIds.IndexOf(m_sceneId)].isSceneUnLock || Purse.TryPay(m_Row.price)))
            Unlock();
    }

    private void Unlock()
    {
        var id = m_sceneId;
        Shop.Scene.UnLockScene(id);
        EventSystem.S.Send(EventID.OnCheckTaskProgress);
        EventSystem.S.Send(EventID.OnChangeMapBtnOpenState, false, true);
        Leave();
        Shop.Scene.MapSceneGuide(id, () => Shop.Scene.UpdateSceneShow(id));
    }

    private void Close()
    {
        if (Shop.Scene.GetGlobalSceneState() == GlobalSceneState.Game)
            EventSystem.S.Send(EventID.OnChangeMovieState, false, false);

        Leave();
    }
}
