using System.Globalization;
using Brivo;

namespace Tovrane.Game;

// The widgets and shows over the avatar's head.
public partial class PlayerCtr
{
    private const float CountRefreshSeconds = 0.2f;
    private const float HintStepSeconds = 0.1f;
    private const float MoneyTipSeconds = 2f;
    private const float MoneyTipRestSeconds = 3f;
    private const float MoneyTipFadeSeconds = 1f;
    private const float NoticeRise = 100f;
    private const float NoticeSeconds = 1f;
    private const string ShopStarNotice = " <color=#FFBA00>{0}</color> star:+<color=#FFBA00>${1}</color> from each pet";
    private const string ShopSpeedNotice = " pet refresh speed reduced <color=#FFBA00>{0}</color>s";

    /// <summary>How faint the count of the carried items gets over what it hides: any fainter, and the count is hard to read.</summary>
    internal const float CountSeeThroughAlpha = 0.6f;

    /// <summary>How far the count and the full mark rise from beside the hips to beside the head, which is clear of the progress ring.</summary>
    private const float HandsRise = 150f;

    /// <summary>How near the middle of a supply pad the avatar stands on it or at its rim.</summary>
    private const float PadUnderfoot = 1.1f;

    internal Picture m_ProgressFill = null!;
    internal Node m_ProgressGo = null!;
    internal Picture m_ProgressImage = null!;
    internal PlayerArrow m_Arrow = null!;
    internal UiNode m_Bubble = null!;

    /// <summary>Makes the speech bubble faint.</summary>
    internal CanvasGroup m_BubbleFade = null!;
    internal Label m_TxtBubble = null!;
    internal Label _pickUpCount = null!;

    /// <summary>The mark that the hands are full.</summary>
    internal Node _pickUpMax = null!;

    /// <summary>The row of the count and the icons of the kinds carried, on the side of the avatar where it hides nothing.</summary>
    internal UiNode m_HandsRow = null!;

    /// <summary>The icons in the row, by <see cref="CarriedKind"/>: each shows while an item of its kind is carried.</summary>
    internal Picture[] m_KindIcons = [];

    /// <summary>The food icon of each animal type; the icon of the food in the row is that of the food carried.</summary>
    internal Sprite[] m_FoodSprites = [];

    /// <summary>Make the count of the carried items and the full mark faint.</summary>
    internal CanvasGroup[] m_HandsFades = [];
    internal Label _MoneyTipText = null!;
    internal CanvasGroup _MoneyTipObj = null!;

    /// <summary>The template of one level-up notice, with its label at "Image/Text".</summary>
    internal Node _lvUpItem = null!;

    internal Node _lvUpContent = null!;

    /// <summary>The level-up effects: in general, of walking speed, of working speed.</summary>
    internal Node[] vfxs = [];

    private Routine? closeBubbleCo;
    private float timeToCloseBubble;
    private Tween? m_MoneyTipTween;
    private int _tempCollectMoneyNum;
    private float m_moneyTipTimer;
    private int m_CountTimer;

    /// <summary>The count and the full mark lie on the avatar's right, where the coins' sum shows otherwise.</summary>
    private bool m_IsHandsOnRight;

    /// <summary>The count and the full mark lie beside the head, not the hips.</summary>
    internal bool m_IsHandsRaised;

    /// <summary>The icon that the progress ring holds.</summary>
    public Sprite? prograssSp => m_ProgressImage.Sprite;

    public void SetBubble(string s, bool isOpen)
    {
        m_TxtBubble.Text = s;
        m_Bubble.Active = isOpen;
    }

    /// <summary>Shows or hides the progress ring; without a sprite it keeps its icon.</summary>
    public void SetPrograss(bool isOpen, float fillAmount, Sprite? sp)
    {
        m_ProgressGo.Active = isOpen;
        if (!isOpen)
            return;

        m_ProgressImage.Sprite = sp ?? prograssSp;
        m_ProgressFill.FillAmount = fillAmount;
    }

    /// <summary>Points the ground arrow at a target, or hides it.</summary>
    public void SetArrow(Node? target)
    {
        if (target is null)
            m_Arrow.Node.Active = false;
        else
            m_Arrow.SetTarget(target);
    }

    /// <summary>Adds to the sum of the coins picked up in quick succession.</summary>
    public void UpdateMoneyTipShow(int addNum)
    {
        m_MoneyTipTween?.Kill();
        m_moneyTipTimer = MoneyTipSeconds;
        _MoneyTipObj.Alpha = 1f;
        _tempCollectMoneyNum += addNum;
        _MoneyTipText.Text = $"+{_tempCollectMoneyNum}";
    }

    /// <summary>Puts on the latest outfit that the letters have brought.</summary>
    public void UpdateSkinShow() => playerAnimCtr.SetSkinShow(TDMailTable.GetSkinId());

    /// <summary>Shows a new outfit off, with a dance when the hands are free.</summary>
    public void DoSkinShowAnim(Action? cb)
    {
        CameraMgr.S.SetCameraState(CameraState.Focus);
        EventSystem.S.Send(EventID.OnChangeMovieState, true, true);
        playerAnimCtr.PlayLevelUpVfx();

        var seconds = !IsBusy && playerAnimCtr.TryPlayShengJi() ? 3.5f : 2f;
        GameTimer.After(seconds, () => CameraMgr.S.SetCameraState(CameraState.Follow));
        GameTimer.After(seconds + 1f, () => EventSystem.S.Send(EventID.OnChangeMovieState, false));
        GameTimer.After(seconds + 1.5f, () => cb?.Invoke());
    }

    /// <summary>The level-up effect of a staff upgrade row.</summary>
    public int GetIndexById(int id) => id switch
    {
        101 or 201 => 1,
        102 or 202 => 2,
        _ => 0,
    };

    /// <summary>
    /// While a widget over the avatar hides what the player goes by, it grows faint, so that both can be read: the speech bubble, as
    /// faint as a guest's bubble over the player, over the place that the ground arrow points at or a pad's guide arrow. The count of
    /// the carried items and the full mark keep off a guest's wish, the icon of a supply pad that the avatar passes, a lock's level or
    /// price, the stars' board and the coins' sum, and inside the window: they move to the avatar's other side, and while neither side
    /// of the hips will do, up beside the head, coming down again once a side of the hips is clear. Only while none of those places
    /// will do do they grow faint, a little less.
    /// </summary>
    private void FadeWidgetsOverWhatTheyHide()
    {
        if (Camera.Main is not { } camera)
            return;

        if (m_Bubble.Active)
            Fade([m_BubbleFade], HidesTheWayOn(m_Bubble.GetScreenRect(), camera), AnimalBubble.SeeThroughAlpha);

        if (!_pickUpCount.Node.Active)
            return;

        var rect = HandsWidgetsRect();
        var hides = IsAPoorPlace(rect, camera);
        if (hides || m_IsHandsRaised)
        {
            var (side, raised) = (m_IsHandsOnRight, m_IsHandsRaised);
            foreach (var (onRight, isRaised) in (ReadOnlySpan<(bool, bool)>)[(side, false), (!side, false), (side, true), (!side, true)])
            {
                if (onRight == side && isRaised == raised)
                {
                    if (!hides)
                        break;
                }
                else if (!IsAPoorPlace(MoveHandsRect(rect, onRight, isRaised), camera))
                {
                    PutHandsWidgets(onRight, isRaised);
                    hides = false;
                    break;
                }
            }
        }

        Fade(m_HandsFades, hides, CountSeeThroughAlpha);
    }

    /// <summary>Where the count of the carried items lies on the screen, with the kinds' icons and the full mark while it shows.</summary>
    internal Rect HandsWidgetsRect()
    {
        var rect = m_HandsRow.GetScreenRect();
        if (_pickUpMax.Active && ((UiNode)_pickUpMax).GetScreenRect() is var full)
            rect = Rect.FromMinMax(Vector2.Min(rect.Min, full.Min), Vector2.Max(rect.Max, full.Max));

        return rect;
    }

    /// <summary>Puts the count and the full mark as far to one side of the avatar as they lie to the other, beside the hips or the head.</summary>
    private void PutHandsWidgets(bool onRight, bool isRaised)
    {
        var rise = (isRaised ? HandsRise : 0f) - (m_IsHandsRaised ? HandsRise : 0f);
        (m_IsHandsOnRight, m_IsHandsRaised) = (onRight, isRaised);
        foreach (var widget in (ReadOnlySpan<UiNode>)[m_HandsRow, (UiNode)_pickUpMax])
        {
            var at = widget.AnchoredPosition;
            widget.Pivot = widget.Pivot with { X = onRight ? 0f : 1f };
            widget.AnchoredPosition = new Vector2(onRight ? MathF.Abs(at.X) : -MathF.Abs(at.X), at.Y + rise);
        }
    }

    /// <summary>Where the count and the full mark would lie on the screen, put on that side and at that height.</summary>
    private Rect MoveHandsRect(Rect rect, bool onRight, bool isRaised)
    {
        if (onRight != m_IsHandsOnRight)
        {
            var middle = ((UiNode)m_HandsRow.Parent!).GetScreenRect().Center.X;
            rect = rect with { X = 2f * middle - rect.XMax };
        }

        if (isRaised == m_IsHandsRaised)
            return rect;

        var scale = m_HandsRow.GetScreenRect().Height / m_HandsRow.Rect.Height;
        return rect with { Y = rect.Y + (isRaised ? 1f : -1f) * HandsRise * scale };
    }

    /// <summary>A place for the count where it would hide something, or reach past a side of the window, as beside an avatar at its edge.</summary>
    private bool IsAPoorPlace(Rect rect, Camera camera) => rect.X < 0f || rect.XMax > Screen.Width || HidesWhatItPasses(rect, camera);

    private bool HidesWhatItPasses(Rect rect, Camera camera) =>
        HidesAWish(rect) || HidesASupply(rect) || HidesALock(rect) || HidesABoard(rect, camera) || HidesTheMoneyTip(rect);

    private static bool HidesALock(Rect rect)
    {
        var locks = AbstractLockPoint.All;
        for (var i = 0; i < locks.Count; i++)
        {
            if (locks[i].ShowsALabelOver(rect))
                return true;
        }

        return false;
    }

    private bool HidesTheMoneyTip(Rect rect) =>
        _MoneyTipObj.Alpha > 0f && _MoneyTipText.Text.Length > 0 && _MoneyTipObj.UiNode.GetScreenRect().Overlaps(rect);

    /// <summary>The stars' board stands on the front wall, which the avatar passes on every way between the line and the hall.</summary>
    private static bool HidesABoard(Rect rect, Camera camera)
    {
        var boards = Shop.Root.starBuildAnimals;
        for (var i = 0; i < boards.Count; i++)
        {
            if (boards[i].Node.Parent?.Get<MeshView>() is { Mesh: { } mesh, Node.IsActiveInScene: true } board
                && ScreenRectOf(board.Node, mesh.Bounds, camera).Overlaps(rect))
                return true;
        }

        return false;
    }

    /// <summary>The rectangle on the screen that a node's box covers, given in the node's own space.</summary>
    internal static Rect ScreenRectOf(Node node, Bounds box, Camera camera)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var screen = camera.WorldToScreen(node.ToWorld(box.Corner(corner))).XY;
            (min, max) = (Vector2.Min(min, screen), Vector2.Max(max, screen));
        }

        return Rect.FromMinMax(min, max);
    }

    private static void Fade(ReadOnlySpan<CanvasGroup> widget, bool hides, float seeThrough)
    {
        foreach (var group in widget)
            group.Alpha = hides ? seeThrough : 1f;
    }

    private bool HidesTheWayOn(Rect rect, Camera camera)
    {
        if (m_Arrow.Node.Active && m_Arrow.Target.IsAlive() && rect.Contains(camera.WorldToScreen(m_Arrow.Target.Position).XY))
            return true;

        var arrows = Shop.Scene.areaModule.ShownArrows;
        for (var i = 0; i < arrows.Count; i++)
        {
            if (arrows[i].IsAlive() && rect.Contains(camera.WorldToScreen(arrows[i].Position).XY))
                return true;
        }

        return false;
    }

    /// <summary>
    /// A bubble that is faint already, as the avatar stands behind its guest, leaves the widget whole, and so does the bubble of the
    /// guest in the avatar's arms.
    /// </summary>
    private bool HidesAWish(Rect rect)
    {
        foreach (var animals in Shop.Animals.animalDic.Values)
        {
            foreach (var animal in animals)
            {
                var bubble = animal.AnimalFsm.m_Bubble;
                if (animal != m_HandAnimalCtr && bubble.m_Bubble.IsActiveInScene && bubble.m_Fade is not { Alpha: < 1f }
                    && ((UiNode)bubble.m_Bubble).GetScreenRect().Overlaps(rect))
                    return true;
            }
        }

        return false;
    }

    /// <summary>
    /// A pad that the avatar stands on, or at the rim of, is left out: the avatar is drawn over that icon, and the count is what the
    /// player watches there.
    /// </summary>
    private bool HidesASupply(Rect rect)
    {
        var points = AbstractSupplyPoint.All;
        for (var i = 0; i < points.Count; i++)
        {
            var point = points[i];
            if (point.m_PadIcon is { IsActiveInScene: true } icon && icon.GetScreenRect().Overlaps(rect)
                && Vector2.Distance(point.Node.Position.XZ, Node.Position.XZ) > PadUnderfoot)
                return true;
        }

        return false;
    }

    /// <summary>Shows a text for a while. A hint that is closing already only gets the new time.</summary>
    private void ShowHint(string text, float seconds, bool closesOnlyItself)
    {
        SetBubble(text, true);
        timeToCloseBubble = seconds;
        if (closeBubbleCo is not { IsDone: false })
            closeBubbleCo = StartRoutine(CloseBubbleLater(closesOnlyItself ? text : null));
    }

    private IEnumerator<Wait> CloseBubbleLater(string? onlyText)
    {
        while (timeToCloseBubble > 0f)
        {
            yield return Wait.Seconds(HintStepSeconds);
            timeToCloseBubble -= HintStepSeconds;
        }

        if (onlyText is null || m_TxtBubble.Text == onlyText)
            SetBubble("", false);
    }

    private void ShowCarriedCount()
    {
        _pickUpCount.Node.Active = Stack.Count > 0;
        _pickUpMax.Active = IsHandItemMax();
        if (Stack.Count > 0)
            _pickUpCount.Text = $"x{Stack.Count}";

        foreach (var icon in m_KindIcons)
            icon.Node.Active = false;

        var items = Stack.Items;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var kind = ItemStack.KindOf(item);
            if (m_KindIcons.ElementAtOrDefault((int)kind) is not { } icon)
                continue;

            icon.Node.Active = true;
            if (kind == CarriedKind.Food && m_FoodSprites.ElementAtOrDefault((int)item.AnimalType) is { } food)
                icon.Sprite = food;
        }
    }

    private void TickMoneyTip(float deltaTime)
    {
        m_moneyTipTimer -= deltaTime;
        if (m_moneyTipTimer >= 0f)
            return;

        m_moneyTipTimer = MoneyTipRestSeconds;
        m_MoneyTipTween?.Kill();
        m_MoneyTipTween = _MoneyTipObj.TweenFade(0f, MoneyTipFadeSeconds).OnComplete(ClearMoneyTip);
    }

    private void ClearMoneyTip()
    {
        _tempCollectMoneyNum = 0;
        _MoneyTipText.Text = "";
        _MoneyTipText.Node.LocalScale = Vector3.One;
    }

    private void OnNpcLvUpShow(int key, params object[] args) =>
        ShowNotices(PublicData.S.NpcLvUpData, (_, _) => TDLanguageTable.Get("Npc_UpgradeTip"));

    private void OnShopLvUpShow(int key, params object[] args)
    {
        if (args.Length == 0)
        {
            Log.e("解锁未传参！");
            return;
        }

        ShowNotices(PublicData.S.ShopLvUpData, (id, value) => args[0] switch
        {
            "Build" => string.Format(CultureInfo.InvariantCulture, ShopStarNotice, id, value),
            "Animal" => string.Format(CultureInfo.InvariantCulture, ShopSpeedNotice, value),
            _ => null,
        });
    }

    /// <summary>Takes the pending notices at once, as more may be added while these are shown.</summary>
    private void ShowNotices<T>(Dictionary<int, T> pending, Func<int, T, string?> textOf)
    {
        var notices = pending.Select(entry => (entry.Key, textOf(entry.Key, entry.Value))).ToList();
        pending.Clear();
        StartRoutine(FloatNotices(notices));
    }

    private IEnumerator<Wait> FloatNotices(List<(int Id, string? Text)> notices)
    {
        foreach (var (id, text) in notices)
        {
            var notice = _lvUpItem.Instantiate(_lvUpContent);
            notice.Active = true;
            if (text is not null)
                notice.Find("Image/Text")!.Get<Label>()!.Text = text;

            notice.TweenLocalMoveY(notice.LocalPosition.Y + NoticeRise, NoticeSeconds).OnComplete(() => notice.Destroy());
            vfxs[GetIndexById(id)].Active = true;
            CustomAudioMgr.PlayAudio(GameAudio.LvUp, false);
            yield return Wait.RealSeconds(NoticeSeconds);
        }

        foreach (var effect in vfxs)
            effect.Active = false;
    }
}
