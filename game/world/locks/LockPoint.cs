/*
 * Takes the player's money for a service area step by step and opens the area once nothing is due.
 * Init sets the pad up from the save; after that PayStep goes through MoneyIn to LockMgr, which
 * lowers the sum due, and on to CheckLockDone. The last payment records the unlock at once, while
 * OpenArea follows after OpeningDelay. An area that is paid off already opens silently in Init.
 */
using Brivo;

namespace Tovrane.Game;

/// <summary>The pad at which a service area is bought. The area sets it up.</summary>
public class LockPoint : AbstractLockPoint
{
    private const float OpeningDelay = 0.4f;

    private AreaBase m_area = null!;
    private ParticleEmitter m_Eff = null!;

    public LockInfo Info { get; private set; } = null!;

    protected override bool IsInteractOn => m_area.isInteractOn;
    protected override bool CanPayStep => Shop.Data.playerMoney > 0;
    protected override bool IsCounting => base.IsCounting && CanPayStep;

    protected override int LevelId => m_ID;

    private int m_ID => m_area.m_InterActID;

    /// <summary>Locks or opens the area as the save says, without any effect.</summary>
    public void Init(AreaBase area)
    {
        Node.Name = "LockPoint";
        m_TxtMoney = Node.FindWithSubString<Label>("text_money");
        m_TxtLv = Node.FindWithSubString<Label>("text_lv");
        m_Eff = Node.Find("Vfx_Complete")!.Get<ParticleEmitter>()!;
        m_area = area;
        animalType = area.m_AnimalType;
        // m_ID reads the area, so m_area has to be set first. The record is fetched only here: the
        // label and the check for the end rely on payments showing up in it.
        Info = Shop.Data.GetLockInfo(m_ID)!;
        CheckLockDoneNoEff();
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        m_TxtMoney?.Text = $"{Info.CurMoney}";
        // Level 0 leaves the label's text as it is.
        if (TDTaskRewardInfoTable.GetTaskLevel(m_ID) is not 0 and var level)
            m_TxtLv?.Text = $"Lv.{level}";
    }

    public void MoneyIn(int count)
    {
        CustomAudioMgr.PlayAudio(GameAudio.SendMoney, false);
        // The step grows with the count: a MaxMoney of 300 gives 10 + 3 * count, so count 2 pays
        // 16, cut to what is due or what the player has.
        LockMgr.S.MoneyIn(Info.LockID, count);
        UpdateInfo();
        CheckLockDone();
    }

    /// <summary>Once nothing is due, celebrates and opens the area a moment later.</summary>
    public void CheckLockDone()
    {
        if (Info.CurMoney > 0)
            return;

        MarkPaidOff();
        m_Eff.Play();
        Node.GetAll<Collider>().ForEach(collider => collider.Enabled = false);
        // Noted before the delay, so the next locks' set-up finds it even if OpenArea never runs.
        // A null or empty list notes nothing.
        LockGate.Remember(m_area.lockGuideId);
        FirstLesson.ReportIfRunning();
        this.CallWithDelay(OpenArea, OpeningDelay);

        Shop.Data.levelDatas[Shop.Data.levelIndex].LastUnlockId = m_ID;
        Shop.Data.SetDataDirty();
        ReportUnlock("c_unlock_build", "item_unlock_build", m_ID);
        GgMgr.S.UpdateLevelCount(AreaMgr.S.unLockAreaDic.Count);
    }

    protected override Node PayStep(int count)
    {
        MoneyIn(count);
        return SpawnCoinToken();
    }

    private void CheckLockDoneNoEff()
    {
        if (Info.CurMoney > 0)
        {
            m_area.Lock();
            return;
        }

        m_area.UnLock(false);
        Node.Active = false;
        MarkPaidOff();
    }

    private void OpenArea()
    {
        CustomAudioMgr.PlayAudio(GameAudio.Unlock, false);
        m_area.UnLock(true);
        m_area.UnLockAnim();
        m_Eff.Stop();
        // An area that leads on to further locks leaves the map button alone.
        if (m_area.lockGuideId is null or [])
            Shop.ShowMapButton(true);

        EventSystem.S.Send(EventID.TaskIconChange);
        EventSystem.S.Send(EventID.OnSpecialUnlock, m_ID);
        EventSystem.S.Send(EventID.OnCheckTaskProgress);
        Shop.Scene.ResetHangState();
    }
}
