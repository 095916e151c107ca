/*
 * Builds the HUD's nodes and returns a GamingPanel whose fields point at them. Build calls a
 * helper for each larger control; a helper hangs its nodes on the parent it is given and returns
 * what the panel keeps, except the skates countdown, which works through its own component. Later
 * siblings are drawn over earlier ones, so the order of the calls matters. Offsets count upwards,
 * so distances from the top edge are negative. The constants tie controls to the clear views:
 * whoever moves or resizes a control must check those rectangles too.
 */
using Tovrane.Game;

namespace Tovrane.Content;

/// <summary>The HUD. Only its buttons take the pointer: a drag that starts anywhere else is the joystick's.</summary>
internal static class HudTemplate
{
    private const float Margin = 18f;
    private const float CornerButtonSize = 88f;
    private const float BoostSize = 104f;
    /// <summary>
    /// One margin, one corner button and another margin: 18 + 88 + 18 = 124.
    /// </summary>
    private const float SecondRow = -124f;
    private const float FirstBoostRow = -300f;
    /// <summary>
    /// More than the 104 of a boost, to leave room for the caption that hangs over its foot. Row 1
    /// thus starts at -300 - 156 = -456.
    /// </summary>
    private const float BoostPitch = 156f;
    private const float MaxTimeScale = 10f;

    /// <summary>
    /// The purse and the task bar under it end high enough for the far row of the hall to show below them; the purse's coin reaches
    /// a little below the purse.
    /// </summary>
    private const float PurseTop = 16f;
    private const float PurseHeight = 60f;
    /// <summary>
    /// The purse ends at 16 + 60 = 76, which leaves 20 for its coin to hang into.
    /// </summary>
    private const float TaskBarTop = 96f;

    /// <summary>Right of the boosts and the developer's corner: the screen is open floor from here.</summary>
    private const float OpenFloorLeft = Margin + BoostSize + 20f;

    /// <summary>Below the task bar and the map button, whichever reaches lower.</summary>
    private const float ClearTop = 224f;

    /// <summary>What the camera keeps the line in above the banner: the foot of a wish bubble's tip.</summary>
    private const float ClearAboveBanner = 8f;

    public static GamingPanel Build(UiNode root)
    {
        // Comes first, so that every other control lies over the joystick.
        var joystick = AddJoystick(root);
        var ready = AddReadyHint(root);
        var purse = root.Group("Purse", 230f, PurseHeight).At(UiAlign.TopLeft, Margin + 14f, -PurseTop).Counter();
        var taskBar = TaskBarTemplate.Build(root).At(UiAlign.TopLeft, Margin, -TaskBarTop);
        var vip = AddBoost(root, RewardType.Vip, "crown", "HudVip", Palette.Lilac, row: 0);
        var speed = AddBoost(root, RewardType.SpeedUp, "speed", "HudSpeedUp", Palette.Sky, row: 1);
        AddSkatesCountdown(root);
        // Spans from 18 + 104 + 20 = 142 on the left to 40 + 8 = 48 above the bottom. Its top of
        // 224 clears both the map button, which ends near 124 + 88 * 1.06 = 217, and the task bar,
        // which ends at 196.
        var clearView = root.Group("ClearView")
            .Fill(left: OpenFloorLeft, top: ClearTop, right: Margin, bottom: PlaceholderAdView.BannerHeight + ClearAboveBanner);
        // Differs from the clear view only on the left, where it starts at 18 instead of 142 and
        // so takes in the column of the boosts.
        var wideClearView = root.Group("WideClearView")
            .Fill(left: Margin, top: ClearTop, right: Margin, bottom: PlaceholderAdView.BannerHeight + ClearAboveBanner);
        var openFloor = root.Group("OpenFloor").Fill(left: OpenFloorLeft, top: 350f, right: 80f, bottom: PlaceholderAdView.BannerHeight + 80f);

        // The developer's coins, task completion and time-scale slider. This corner follows App.IsDebug, which a start with --debug
        // sets in any build, release or not.
        var debug = root.Group("Debug", 300f, 136f).At(UiAlign.BottomLeft, Margin, PlaceholderAdView.BannerHeight + 160f);
        // Only the activity depends on the flag. The corner's controls are built either way, so
        // the panel's fields for them are always set.
        debug.Active = App.IsDebug;
        // Takes the lower 56 of the corner's 136; the two buttons, about 72 high, fit above it.
        var cheats = debug.Group("CheatPanel", 300f, 56f).At(UiAlign.Bottom).Inactive();

        return new GamingPanel
        {
            Joystick = joystick,
            Ready = ready,
            m_MoodTip = AddMoodTip(openFloor),
            m_MoodFollowPos = openFloor.Group("MoodFollowPos", 0f, 0f),
            m_ClearView = clearView,
            m_WideClearView = wideClearView,
            m_LeftColumn = [vip.UiNode, speed.UiNode, debug],
            moneyText = purse,
            taskUI = taskBar,
            rewardBtn = vip,
            _setting = root.IconButton("settings", size: CornerButtonSize).At(UiAlign.TopRight, -Margin, -Margin),
            m_BtnMap = root.IconButton("map", size: CornerButtonSize).At(UiAlign.TopRight, -Margin, SecondRow),
            m_BtnBackHome = root.Button("HudBackHome", Palette.Go, 360f, icon: "shop")
                .At(UiAlign.Bottom, 0f, PlaceholderAdView.BannerHeight + 48f).Inactive(),
            m_BtnMoney = debug.IconButton("coins", size: 68f).At(UiAlign.TopLeft),
            m_BtnCheatTask = debug.IconButton("tick", size: 68f).At(UiAlign.TopLeft, 80f),
            cheatPanel = cheats,
            timescaleSlider = AddTimeScaleSlider(cheats),
        };
    }

    private static Joystick AddJoystick(UiNode root)
    {
        const float RingSize = 190f;
        const float KnobSize = 92f;
        var area = root.Group("Joystick");
        // Starts invisible, and lets the pointer through to what lies beneath.
        area.Add(new CanvasGroup { Alpha = 0f, BlocksPointer = false });

        var ring = area.Group("Ring", RingSize, RingSize);
        ring.Image(Shapes.Circle, RingSize, RingSize, Palette.Cocoa.WithAlpha(0.25f));
        ring.Icon("fx-ring", RingSize + 16f).Color = Palette.White.WithAlpha(0.75f);

        // The knob is a sibling of the ring, not its child, so each can be moved without carrying
        // the other along.
        var knob = area.Group("Knob", KnobSize, KnobSize);
        knob.Image(Shapes.Circle, KnobSize, KnobSize, Palette.Cocoa.WithAlpha(0.35f)).At(0f, -5f);
        knob.Image(Shapes.Circle, KnobSize, KnobSize, Palette.Cream);
        knob.Icon("glyph-paw", KnobSize * 0.58f).Color = Palette.Honey;
        return area.Add(new Joystick { ring = ring, dot = knob, joystickType = JoystickType.FOLLOW, deathArea = 0.08f });
    }

    private static UiNode AddReadyHint(UiNode root)
    {
        // Stands almost where the button for going back home does, at 90 against 88 above the
        // bottom; that button starts inactive.
        var hint = root.Group("Ready", 460f, 220f).At(UiAlign.Bottom, 0f, PlaceholderAdView.BannerHeight + 50f);
        hint.Group("Track", 250f, 30f).At(0f, 80f).Plate(Palette.White.WithAlpha(0.6f), Kit.Pill);
        hint.Icon("hand", 104f).At(8f, 34f).Node.Add(new UiIdleMotion { Sway = new Vector2(104f, 0f) });

        var caption = hint.Group("Caption", 440f, 62f).At(UiAlign.Bottom);
        caption.Plate(Palette.Cocoa.WithAlpha(0.82f), Kit.Pill);
        caption.Translated("HudReady", color: Palette.White);
        return hint;
    }

    private static UiNode AddMoodTip(UiNode area)
    {
        var tip = area.Group("MoodTip", 84f, 84f).Inactive();
        // The icon sits 50 above the middle of its group, so turning the group carries the arrow
        // around the circle. The circle is added later and covers the arrow's inner end.
        tip.Group("arrow", 84f, 84f).Icon("arrow-up", 56f).At(0f, 50f);
        tip.Image(Shapes.Circle, 80f, 80f);
        tip.Icon("mood-mad", 74f).Node.Add(new UiIdleMotion { Pulse = 0.06f });
        return tip;
    }

    private static RewardBtn AddBoost(UiNode root, RewardType type, string icon, string captionKey, Color color, int row)
    {
        var boost = root.Group($"{type}Boost", BoostSize, BoostSize).At(UiAlign.TopLeft, Margin, FirstBoostRow - row * BoostPitch);
        var button = boost.IconButton(icon, color, BoostSize).Named("btn");
        // Hangs on the button's node and not on its content, so it stays put while the face sinks.
        var caption = button.Node.Group("Caption", BoostSize + 12f, 34f).On(UiAlign.Bottom, 0f, -6f);
        caption.Plate(Palette.Cocoa, Kit.Pill);

        // The video mark straddles the top edge but not the side, beyond which the camera keeps the avatar.
        var loadingTip = button.Node.Group("LoadingTip", 40f, 40f).On(UiAlign.TopRight, -23f, -6f);
        // Only the icon starts inactive; its holder, which carries the AdsLoadingTip, stays
        // active.
        loadingTip.Icon("loading", 40f).Inactive();
        // The caption's text and the remaining time fill the same plate, so only one of them
        // should be active at once. The time starts hidden.
        return boost.Add(new RewardBtn
        {
            rewardType = type,
            _adsIcon = button.Node.Icon(Kit.VideoIcon, 46f).On(UiAlign.TopRight, -26f, -6f).Node,
            _adsText = caption.Translated(captionKey, 24f, Palette.White).Fill().Node,
            _timeStr = caption.Text("", 24f, Palette.Coin).Fill().Inactive(),
            _adsLoadingTip = loadingTip.Add<AdsLoadingTip>(),
        });
    }

    private static void AddSkatesCountdown(UiNode root)
    {
        // Starts at 18 + 290 = 308, right of the purse's end at 262. Half the difference in
        // height, (60 - 52) / 2 = 4, is added to the top so that both share a centre line.
        var countdown = root.Group("SpeedUpCountdown", 170f, 52f).At(UiAlign.TopLeft, Margin + 290f, -PurseTop - (PurseHeight - 52f) / 2f);
        var content = countdown.Group("Content").Inactive();
        // The component sits on the outer node, which stays active while the content is hidden.
        countdown.Add(new SpeedUpCountdown { _content = content, _timeStr = content.Counter("skates", "") });
    }

    private static Slider AddTimeScaleSlider(UiNode panel)
    {
        // The plate must take the pointer itself, or a press beside the handle would count as a
        // drag of the joystick.
        panel.Plate(Palette.Cocoa.WithAlpha(0.82f), Kit.Pill).IsHitTarget = true;
        panel.Icon("clock", 44f).At(UiAlign.Left, 6f);
        // Starts at 76, past the clock's end at 50. The 30 on the right hold the half of the 40
        // wide handle that juts out at the maximum.
        var track = panel.Group("Track").Fill(76f, 22f, 30f, 22f);
        track.Plate(Palette.Mocha, Kit.Pill);
        var handle = track.Image(Shapes.Circle, 40f, 40f, Palette.Coin).UiNode;
        // Whole steps from 1 to 10, so the slider can neither slow time down nor stop it.
        return panel.Add(new Slider { Min = 1f, Max = MaxTimeScale, UsesWholeNumbers = true, Handle = handle });
    }
}
