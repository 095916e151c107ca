/*
 * Assembles the node tree that the dog, cat, alpaca and unicorn customers share; the type argument
 * picks the state machine that runs the visit. Build makes the body's empty nodes, the overhead
 * canvas with its bubble and tip, the badge, the effects and then the components on the root,
 * which receive references to those parts. AddBubble fills the bubble, and AddRing draws its
 * patience ring and also the avatar's progress ring.
 */
using Tovrane.Game;

namespace Tovrane.Content;

/// <summary>A pooled animal customer: all but its model, which each visit picks from the breeds of its type.</summary>
internal static class CustomerTemplate
{
    private const float WalkSpeed = 2.6f;
    /// <summary>
    /// The tip over the bubble is placed from this as well: 112 + 56 puts it 168 above the bottom
    /// of the canvas.
    /// </summary>
    private const float BubbleSize = 112f;
    private const float TipHeight = 14f;

    /// <summary>
    /// Pairs the name of the node that shows a wish with the dogs' icon for it. The names come from
    /// two enums, so a member renamed there renames its node too. The order here is the order of
    /// the bubble's list.
    /// </summary>
    private static readonly (string Wish, string Icon)[] s_Wishes =
    [
        (nameof(AnimalDemandType.SHOWER), "shower"),
        (nameof(AnimalDemandType.HAIRCUT), "haircut"),
        (nameof(AnimalDemandType.STAY), "stay"),
        (nameof(AnimalDemandType.EAT), "eat"),
        (nameof(AnimalDemandType.DRINK), "drink"),
        (nameof(AnimalDemandType.SHIT), "poop"),
        (nameof(AnimalDemandType.PLAY), "play"),
        (nameof(AnimalDemandType.HOLD), "hold"),
        (nameof(AnimalDemandType.MATING), "mating"),
        (nameof(AnimalDemandType.ILL), "ill"),
        (nameof(AnimalDemandType.CURE), "cure"),
        (nameof(AnimalCureType.CURE_PILL), "cure-pill"),
        (nameof(AnimalCureType.CURE_INJECTION), "cure-injection"),
        (nameof(AnimalCureType.CURE_MEDICINE), "cure-medicine"),
        (nameof(AnimalCureType.CURE_BANDAGE), "cure-bandage"),
    ];

    public static Node Build<TVisit>(string name, AnimalType type) where TVisit : AnimalFsmBase, new()
    {
        // Everything above the animal is measured from this: the canvas sits at 1.6 for a dog or
        // cat and at 2.3 for the taller kinds, the badge at 1.75 and 2.45.
        var height = type is AnimalType.DOG or AnimalType.CAT ? 1.15f : 1.85f;
        // Every type carries the Dog tag, so the tag tells a customer from other things but not
        // one kind of animal from another.
        var root = new Node(name) { Tag = nameof(GOTags.Dog) };
        var animal = new Node("AnimalRoot", root);
        _ = new Node("Model", new Node("Body", animal));

        var overhead = CharacterTemplates.AddOverhead(animal, height + 0.45f);
        overhead.Add<RisesWhenCarried>();
        var bubble = AddBubble(overhead, type);
        var tip = overhead.Group("Tip", 0f, 0f).Bubble(400f, 116f).At(UiAlign.Bottom, 0f, BubbleSize + 56f).Named("obj_tip").Inactive();
        tip.Text(size: 36f).Fill(16f, 6f, 16f, 6f);

        var badge = new Node("Vip", new Node("VipContent", animal) { LocalPosition = Vector3.Up * (height + 0.6f) }) { Active = false };
        badge.Add(new SpriteView
        {
            Sprite = Kit.IconSprite("crown"),
            Size = new Vector2(0.6f),
            Pivot = new Vector2(0.5f, 0f),
            IsBillboard = true,
            SortingOrder = DrawList.OnTopOrder,
        });
        // The effects hang from the root and not from AnimalRoot, so moving AnimalRoot alone
        // leaves them behind.
        CharacterEffects.AddToAnimal(new Node("VfxRoot", root), height);

        root.Add(new BoxCollider { IsTrigger = true, Center = new Vector3(0f, 0.5f, 0f) });
        // The agent starts switched off, so the animal can be placed before anything steers it.
        root.Add(new NavAgent { Speed = WalkSpeed, Enabled = false });
        // The mood sprites follow the order of the enum's values, and each needs an icon named
        // after its mood in lower case, such as "mood-happy".
        root.Add(new TVisit
        {
            m_Bubble = bubble,
            m_MoodSprite = [.. Enum.GetNames<AnimalMoodType>().Select(mood => Kit.IconSprite("mood-" + mood.ToLowerInvariant()))],
        });
        root.Add(new AnimalCtrBase { AnimalType = type, m_models = Breeds.Templates(type) });
        return root;
    }

    /// <summary>A round bubble: the wish in its middle, the patience as a ring, the mood and the count of items on its rim.</summary>
    private static AnimalBubble AddBubble(UiNode overhead, AnimalType type)
    {
        // The bubble starts hidden, but the AnimalBubble that runs it sits on the overhead node,
        // which stays active.
        var bubble = overhead.Group("Bubble", BubbleSize, BubbleSize).At(UiAlign.Bottom, 0f, TipHeight).Inactive();
        var images = bubble.Group("Images");
        images.Image(Shapes.Tip, 42f, 28f, Palette.Cocoa).On(UiAlign.Bottom, 0f, -5f);
        AddRing(images, BubbleSize, Palette.White);

        // All the wishes lie on top of each other, each hidden until it is wanted. ToList creates
        // the icons here, once; a lazy query would add them again on each pass. For a cat, "stay"
        // becomes "stay-cat" while the node keeps the name STAY.
        var wishes = s_Wishes.Select(entry => images.Icon(WishIcons.For(type, entry.Icon), 72f).Named(entry.Wish).Inactive().Node).ToList();
        images.Icon("mood-happy", 46f).On(UiAlign.TopRight, -8f, -12f).Named("Mood");
        images.Text("", 44f).Outlined().Sized(110f, 60f).On(UiAlign.BottomRight, -2f, 14f).Named("TxtNeedCount");
        return overhead.Add(new AnimalBubble { m_Bubble = bubble, m_BubbleGOs = wishes, m_Fade = bubble.Add<CanvasGroup>() });
    }

    /// <summary>Adds an outlined white disc with a ring named "Progress" round it, and returns the ring.</summary>
    internal static Picture AddRing(UiNode parent, float size, Color color)
    {
        // A size of 112 gives discs of 104 and 84, which leaves a ring 10 wide inside an outline 4
        // wide.
        var (outer, inner) = (size - 8f, size - 28f);
        parent.Image(Shapes.Circle, size, size, Palette.Cocoa);
        parent.Image(Shapes.Circle, outer, outer, Palette.White);
        var ring = parent.Image(Shapes.Circle, outer, outer, color).Named("Progress");
        (ring.Mode, ring.FillDirection) = (PictureMode.Filled, FillDirection.Clockwise);

        // The moods colour the ring in pure red, yellow and green; this veil tones them down to the game's palette.
        parent.Image(Shapes.Circle, outer, outer, Palette.Honey.Darker(0.12f).WithAlpha(0.36f));
        // Covers the middle of the filled disc, so that only its rim shows as a ring. It must be
        // added after the ring and the veil.
        parent.Image(Shapes.Circle, inner, inner, Palette.White);
        return ring;
    }
}
