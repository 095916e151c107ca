/*
 * Draws one album cell from a skin row and redraws it on a purchase. Init stores the row,
 * subscribes to the unlock event and wires the buttons, then ShowState derives the visuals from
 * the wing, the owned skins and the task level. An unlock event for this skin plays the effect and
 * derives them again.
 */
using Brivo;

namespace Tovrane.Game;

/// <summary>One breed in the album: locked, for sale or owned. Its buttons open the breed's own panel.</summary>
public class UnlockAnimalItem : Component
{
    private const float EffectSeconds = 0.8f;
    private const float MarkDelay = 0.3f;
    private const float MarkSeconds = 0.5f;

    private static readonly Color s_OutOfReach = new(0.3f, 0.3f, 0.3f);

    internal Picture m_Image = null!;

    /// <summary>The mark of an owned breed.</summary>
    internal Node m_ObjOk = null!;

    internal Button m_ButtonGet = null!;
    internal Button m_BtnOk = null!;
    internal Node m_Lock = null!;

    /// <summary>Shown for a moment when the breed is bought.</summary>
    internal Node m_Effect = null!;

    internal Label m_TxtLevel = null!;

    public TDAnimalSkinInfo Row { get; private set; } = null!;

    public void Init(TDAnimalSkinInfo row, Sprite? picture)
    {
        Row = row;
        m_Image.Sprite = picture;
        EventSystem.S.Register(EventID.OnAnimalSkinUnlock, OnAnimalSkinUnlock);
        m_ButtonGet.Clicked += () => UIMgr.S.OpenPanel(UIID.UnlockAnimalSelfPanel, [row]);
        m_BtnOk.Clicked += () => UIMgr.S.OpenPanel(UIID.UnlockAnimalSelfPanel, [row, true]);
        ShowState();
    }

    protected override void WhenDestroyed() => EventSystem.S.UnRegister(EventID.OnAnimalSkinUnlock, OnAnimalSkinUnlock);

    /// <summary>
    /// With a needed level of 5, the wing open and the breed not owned, level 3 shows the lock and
    /// a dark picture, and level 5 puts the buy button in place of the lock. A needed level of 0
    /// never shows the lock, and then only a missing wing darkens the picture.
    /// </summary>
    private void ShowState()
    {
        var neededTask = TDTaskRewardInfoTable.GetTaskLevel(Row.skinId);
        var hasWing = PublicData.S.IsUnlock(Enum.Parse<AnimalType>(Row.animalType));
        var isOwned = hasWing && Shop.Data.HasAnimalSkin(Row.skinId);
        var isReached = TaskMgr.S.GetLevelNum() >= neededTask;

        m_ObjOk.Active = isOwned;
        m_ButtonGet.Node.Active = hasWing && !isOwned && isReached;
        m_Lock.Active = neededTask != 0 && !isOwned && !m_ButtonGet.Node.Active;
        m_TxtLevel.Text = neededTask == 0 ? "" : $"Lv.{neededTask}";
        m_Image.Color = (neededTask == 0 ? !hasWing : !isOwned && !isReached) ? s_OutOfReach : Color.White;
    }

    private void OnAnimalSkinUnlock(int key, params object[] args)
    {
        if (args is not [_, int skinId, ..] || skinId != Row.skinId)
            return;

        m_Effect.Active = true;
        this.CallWithDelay(() => m_Effect.Active = false, EffectSeconds);
        // Shrunk before ShowState turns the mark on, so it stays unseen until the delayed bounce.
        m_ObjOk.LocalScale = Vector3.Zero;
        this.CallWithDelay(() => m_ObjOk.TweenScale(Vector3.One, MarkSeconds).SetEase(Ease.OutBounce), MarkDelay);
        ShowState();
    }
}
