using Tovrane.Game;

namespace Tovrane.Content;

/// <summary>The avatar: its model, hands and reach, and the widgets over its head and at its feet.</summary>
internal static class PlayerTemplate
{
    /// <summary>How far the avatar reaches: a guest in its stay takes what it asked for from whoever stands in front of its mat.</summary>
    private const float Reach = 1.5f;

    /// <summary>
    /// The reach is centred a little up the hall from the feet, where the avatar is seen to stand: the camera looks down at an angle,
    /// so the body and head are drawn over what lies behind the feet, and a player stops that much short of a thing.
    /// </summary>
    private const float ReachAhead = 0.6f;

    /// <summary>
    /// The hands' parent leans forward, so that the top of a stack held out towards the camera lies below the line from the camera to
    /// the face.
    /// </summary>
    private const float HandsLean = 16f;

    /// <summary>
    /// The avatar's items nest closer than a staff member's, so that a full stack stays short of the face when the avatar walks towards
    /// the camera, and of the guest that it walks up to. Items keep their size; only the step between them shrinks.
    /// </summary>
    private const float StackStep = 0.13f;

    /// <summary>The tilt of the hands standing, moving and holding an animal: a running stack does not tilt back into the face.</summary>
    private static readonly Vector3[] s_HandsTilts = [new(0f, 90f, 0f), new(0f, 90f, 16f), new(0f, 90f, -23f)];

    public static Node Build()
    {
        var root = new Node("Player") { Tag = nameof(GOTags.Player) };
        var playerRoot = new Node("PlayerRoot", root);
        var body = new Node("Body", playerRoot) { LocalEuler = new Vector3(0f, 180f, 0f) };
        var (rig, dungarees, headwear) = People.Avatar("Role", new Node("Model", body));
        rig.Node.Add<PlayerWalkAudio>();
        var hands = new Node("Hands", body) { LocalPosition = People.HandsPlace, LocalEuler = new Vector3(HandsLean, 0f, 0f) };
        CharacterTemplates.AddHands(hands, default).LocalScale *= StackStep;
        new Node("AnimalRoot", body) { LocalPosition = People.HandsPlace, LocalEuler = new Vector3(0f, 90f, 0f) }.Add<CarryingHands>();

        var reach = new Node("TriggerCollider", playerRoot);
        reach.Add(new CapsuleCollider { IsTrigger = true, Radius = Reach, Height = 3f, Center = new Vector3(0f, 0.8f, ReachAhead) });

        var player = new PlayerCtr
        {
            m_Arrow = AddArrow(playerRoot),
            vfxs = [.. new[] { Palette.Coin, Palette.Sky, Palette.Go }.Select(color => CharacterEffects.AddUpgrade(playerRoot, color))],
        };
        AddWidgets(player, CharacterTemplates.AddOverhead(playerRoot, 2.7f));
        root.Add<CharacterMover>();
        root.Add<PlayerMoveCtr>();
        var celebration = CharacterEffects.AddCelebration(playerRoot);
        root.Add(new PlayerAnimCtr { render = dungarees, m_HairRoot = headwear, m_VfxLevelUp = celebration, objRootRotate = s_HandsTilts });
        root.Add(player);
        return root;
    }

    private static PlayerArrow AddArrow(Node parent)
    {
        const string Chevron = """
            <svg xmlns="http://www.w3.org/2000/svg" width="64" height="96">
              <path d="M14 60L32 38L50 60" fill="none" stroke="#4A3428" stroke-width="22" stroke-linecap="round" stroke-linejoin="round"/>
              <path d="M14 60L32 38L50 60" fill="none" stroke="#FFC533" stroke-width="14" stroke-linecap="round" stroke-linejoin="round"/>
            </svg>
            """;
        var arrow = new Node("Arrow", parent) { LocalPosition = Vector3.Up * 0.08f, Active = false };
        var trail = new Node("Trail", arrow) { LocalEuler = new Vector3(90f, 0f, 0f) };
        var view = trail.Add(new SpriteView { Sprite = VectorSprite.FromSvg(Chevron), Size = new Vector2(0.66f, 1f), TileLength = 1f });

        // Below the pads, so that it never crosses a price.
        view.SortingOrder = -1;
        return arrow.Add(new PlayerArrow { m_ArrowSPObj = view });
    }

    private static void AddWidgets(PlayerCtr player, UiNode overhead)
    {
        var progress = overhead.Group("Progress", 104f, 104f).At(UiAlign.Bottom).Inactive();
        player.m_ProgressGo = progress;
        player.m_ProgressFill = CustomerTemplate.AddRing(progress, 104f, Palette.Go);
        player.m_ProgressImage = progress.Icon("paw", 62f);

        // Beside the hips, which are lower than the bubble of any animal within reach and than the prices behind the player: the
        // count with the kinds carried and the full mark on the left, the coins on the right. The player moves the count across
        // while it would hide something on its side.
        var hands = overhead.Group("Hands", 0f, 70f).At(UiAlign.Right, -66f, -132f).AsRow(2f);
        hands.Add(new ContentFitter { FitsWidth = true });
        player.m_HandsRow = hands;
        player.m_KindIcons = [.. WishIcons.OfCarried(AnimalType.DOG).Select(icon => hands.Icon(icon, 64f).Inactive())];
        player.m_FoodSprites = [.. Enum.GetValues<AnimalType>().Select(type => Kit.IconSprite(WishIcons.For(type, "eat")))];
        player._pickUpCount = hands.Text("", 50f).Outlined().Sized(0f, 70f).Snug().Named("Count").Inactive();
        var full = overhead.Group("Max", 128f, 52f).At(UiAlign.Right, -70f, -78f).Inactive();
        full.Plate(Palette.Cocoa, Kit.Pill);
        full.Plate(Palette.Coral, Kit.Pill).Fill(3f);
        full.Text("MAX", 38f, Palette.White).Fill();
        player._pickUpMax = full;
        player.m_HandsFades = [hands.Add<CanvasGroup>(), full.Add<CanvasGroup>()];

        var money = overhead.Group("MoneyTip", 300f, 80f).At(UiAlign.Left, 66f, -132f);
        player._MoneyTipObj = money.Add(new CanvasGroup { Alpha = 0f });
        player._MoneyTipText = money.Text("", 60f).Outlined(Palette.Coin).Left().Fill();

        var bubble = overhead.Bubble(480f, 124f).At(UiAlign.Bottom, 0f, 128f).Inactive();
        (player.m_Bubble, player.m_BubbleFade) = (bubble, bubble.Add<CanvasGroup>());
        player.m_TxtBubble = bubble.Text(size: 40f).Fill(18f, 8f, 18f, 8f);

        player._lvUpContent = overhead.Group("Notices", 0f, 0f).At(0f, 90f);
        player._lvUpItem = player._lvUpContent.Group("Notice", 760f, 80f).Inactive();
        var plate = player._lvUpItem.Plate(Palette.Cocoa.WithAlpha(0.85f), Kit.Pill).Named("Image");
        plate.Node.Text("", 40f, Palette.White).Fill(24f, 4f, 24f, 4f);
    }
}
