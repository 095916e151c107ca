namespace Tovrane.Content;

/// <summary>A person under construction: the bare figure in a shirt, to which a role adds clothes, hair and a hat.</summary>
internal sealed class PersonFigure
{
    public static readonly Egg Skull = new((0, 1.4f, 0), (0.42f, 0.38f, 0.38f));
    public static readonly Egg Trunk = new((0, 0.74f, 0), (0.3f, 0.38f, 0.25f));

    public PersonFigure(Color skin, Color shirt, Color trousers, Color shoes)
    {
        Body.Shapes.Ball(shirt, Trunk, 10);

        var face = Head.Shapes;
        face.Ball(skin, Skull, 14);
        face.Ball(skin, Skull.At(88, -8), (0.06f, 0.08f, 0.06f), 6).MirrorX();
        face.Ball(skin.Darker(0.05f), Skull.At(0, -6), 0.04f, 6);
        face.Patch(Color.Lerp(skin, Faces.Tongue, 0.4f), Skull, (38, -14), (9, 6)).MirrorX();
        face.Smile(skin, Skull, -17f, new Vector2(12f, 10f));

        Arm.Shapes.Capsule(shirt, Arm.Pivot, (0.33f, 0.8f, 0), 0.095f, 6);
        Arm.Shapes.Capsule(skin, (0.33f, 0.8f, 0), (0.38f, 0.58f, 0), 0.065f, 6, 0.09f);
        Leg.Shapes.Cylinder(trousers, (0.13f, 0.3f, 0), 0.095f, 0.4f, 7, topRadius: 0.12f);
        Leg.Shapes.Dome(shoes, (0.13f, 0, 0.04f), (0.125f, 0.17f, 0.19f), 8);
    }

    public Joint Body { get; } = new("Body", (0, 0.48f, 0));
    public Joint Head { get; } = new("Head", (0, 1.08f, 0));

    /// <summary>The right arm; like the leg, it is mirrored for the left.</summary>
    public Joint Arm { get; } = new("Arm", (0.27f, 0.95f, 0));

    public Joint Leg { get; } = new("Leg", (0.13f, 0.48f, 0));

    /// <summary>Hair that covers the back and top of the head, with a fringe.</summary>
    public static void Hair(ModelBuilder head, Color color)
    {
        head.Dome(color, (0, 1.41f, -0.01f), (0.455f, 0.42f, 0.43f), 12).Turn(-48, 0, 0);
        foreach (var (yaw, pitch, roll) in new[] { (-42, 35, 35), (-6, 41, 12), (38, 36, -35) })
            head.Ball(color, Skull.At(yaw, pitch + 2, 0.96f), (0.18f, 0.125f, 0.1f), 6).Turn(-30, yaw, roll);
    }

    /// <summary>A paw print on an egg.</summary>
    public static void PawPrint(ModelBuilder model, Color color, Egg egg, float pitch, float size, int layer)
    {
        model.Patch(color, egg, (0, pitch), (size, size * 0.8f), layer);
        foreach (var toe in new[] { -1f, 0f, 1f })
            model.Patch(color, egg, (toe * size * 1.25f, pitch + size * (1.55f - 0.4f * toe * toe)), (size * 0.42f, size * 0.45f), layer);
    }

    /// <summary>The finished, animated model; the rig gives the nodes of its parts.</summary>
    public PersonRig ToNode(string name, Node? parent = null)
    {
        var root = new Node(name, parent);
        var body = Body.ToNode(root);
        var head = Head.ToNode(body, Body);
        root.Add(new BlobShadow { Size = new Vector2(1.3f) });
        root.Add<JointedModel>();
        root.Add<Animator>();
        return root.Add(new PersonRig
        {
            m_Body = body,
            m_BodyRest = Body.Pivot,
            m_Head = head,
            m_Eyes = Faces.Eyes(Skull, 23f, 5f, 8.8f).ToNode(head, Head),
            m_Arms = Arm.ToPair(body, Body),
            m_Legs = Leg.ToPair(body, Body),
        });
    }
}
