using Tovrane.Game;

namespace Tovrane.Content;

/// <summary>
/// The marks on the floor that the player stands on, each with its trigger. A trigger is as large as the mark, so that an avatar whose
/// feet touch the mark is on it. A square pad's and a supply's reach a little further towards the camera, which draws the avatar's body over the
/// floor just behind its feet: a player who walks up to the pad from the front stops that much short of it.
/// </summary>
internal static class Pads
{
    private const float RoundSize = 176f;

    /// <summary>The radius of a round pad, and of a counter's trigger.</summary>
    public const float Radius = RoundSize / 2f * Canvas.WorldUnitsPerUnit;

    private const float Height = 0.045f;
    private const float LockSize = 220f;
    private const float LockTriggerSize = LockSize * Canvas.WorldUnitsPerUnit;
    private const float LockNearReach = 0.5f;

    /// <summary>The plate of the level of a lock that a later task opens.</summary>
    private static readonly Color LevelColor = Palette.Mocha;

    /// <summary>Makes a node the pad at which an area is bought.</summary>
    public static LockPoint AddLockPoint(Node node, string icon)
    {
        var level = AddLockPad(node, icon);
        ShopEffects.LockPaid(node);
        return node.Add(new LockPoint
        {
            m_Sp = [Kit.IconSprite("coin")],
            m_LevelPlate = level,
            m_CurrentTaskColor = TaskBarTemplate.NumberColor,
        });
    }

    /// <summary>
    /// Adds a square pad with two faces: "On" shows what is sold and its price, "Off" the level that opens it. The numbers lie along
    /// the near edge, where a player on the pad does not hide them. The level is written on a plate like the task bar's number, in
    /// that plate's colour while the current task opens the lock.
    /// </summary>
    /// <returns>The level's plate, whose colour tells whether the current task opens the lock.</returns>
    public static Picture AddLockPad(Node node, string icon)
    {
        AddNearReachingTrigger(node, LockTriggerSize, LockTriggerSize, LockNearReach);
        var canvas = AddFloorCanvas(node, LockSize);

        var on = AddFace(canvas, "On", Palette.White, Palette.Go);
        on.Icon(icon, 112f).At(0f, 42f);
        var tag = on.Group("Price", 196f, 80f).At(UiAlign.Bottom, 0f, 12f);
        tag.Plate(Palette.Cocoa, 26f);
        tag.Icon("coin", 56f).At(UiAlign.Left, 5f);
        AddNumber(tag, "text_money", 72f).Fill(60f, -10f, 6f, -10f);

        var off = AddFace(canvas, "Off", Palette.Cocoa.WithAlpha(0.16f), Palette.Cocoa.WithAlpha(0.2f));
        off.Icon("lock", 92f).At(0f, 38f).Color = Color.White.WithAlpha(0.85f);
        var level = off.Group("Level", 196f, 84f).At(0f, -54f);
        level.Plate(Palette.Cocoa, Kit.Pill);
        var plate = level.Plate(LevelColor, Kit.Pill).Fill(5f);
        AddNumber(level, "text_lv", 60f).Fill();
        return plate;
    }

    /// <summary>Adds a round pad that shows an icon, and returns the icon.</summary>
    public static Picture AddRound(Node node, string icon, Color color)
    {
        var canvas = AddFloorCanvas(node, RoundSize);
        canvas.Image(Shapes.Circle, RoundSize, RoundSize, color);
        canvas.Image(Shapes.Circle, 152f, 152f, color.Lighter(0.75f));
        return canvas.Icon(icon, 112f);
    }

    public static void AddRoundTrigger(Node node) =>
        node.Add(new CapsuleCollider { IsTrigger = true, Radius = Radius, Height = 3f, Center = Vector3.Up });

    /// <summary>
    /// A supply's trigger reaches a little further towards the camera than its pad, up to the furniture that the hall's supplies have
    /// on that side: an avatar that stands against it is drawn on the pad. At its sides and far edge it ends where the mark does.
    /// </summary>
    public static void AddSupplyTrigger(Node node) => AddNearReachingTrigger(node, 2f * Radius, 2.5f, nearReach: 0.4f);

    /// <summary>A square trigger on the floor, as wide as its mark, that reaches further than the mark on the camera's side.</summary>
    private static void AddNearReachingTrigger(Node node, float width, float height, float nearReach) =>
        node.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector3(width, height, width + nearReach),
            Center = new Vector3(0f, height / 2f, -nearReach / 2f),
        });

    private static UiNode AddFloorCanvas(Node parent, float size)
    {
        var canvas = Canvas.CreateInWorld("Canvas", parent, new Vector2(size)).UiNode;
        (canvas.LocalPosition, canvas.LocalEuler) = (Vector3.Up * Height, new Vector3(90f, 0f, 0f));
        return canvas;
    }

    private static UiNode AddFace(UiNode canvas, string name, Color rim, Color fill)
    {
        var face = canvas.Group(name);
        face.Add<CanvasGroup>();
        face.Plate(rim, 38f);
        face.Plate(fill, 30f).Fill(8f);
        return face;
    }

    private static Label AddNumber(UiNode parent, string name, float size)
    {
        var label = parent.Text("", size, Palette.White).Named(name);
        label.Wraps = false;
        return label;
    }
}
