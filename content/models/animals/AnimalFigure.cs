namespace Tovrane.Content;

/// <summary>A four-legged model under construction: a kind gives its proportions and common features, and a breed adds the rest.</summary>
internal sealed class AnimalFigure
{
    public AnimalFigure(Color coat, Egg body, Egg head, Xyz neck, Vector2 stance)
    {
        (Coat, BodyEgg, HeadEgg) = (coat, body, head);
        var hip = body.Center.Y - body.Radii.Y * 0.3f;
        Body = new Joint("Body", body.Center);
        Head = new Joint("Head", neck);
        Ear = new Joint("Ear", head.At(90f, 50f));
        Tail = new Joint("Tail", body.At(180f, 25f, 0.9f));
        FrontLeg = new Joint("FrontLeg", (stance.X, hip, body.Center.Z + stance.Y));
        BackLeg = new Joint("BackLeg", (stance.X, hip, body.Center.Z - stance.Y));
    }

    public Color Coat { get; }
    public Egg BodyEgg { get; }
    public Egg HeadEgg { get; }
    public Joint Body { get; }
    public Joint Head { get; }
    public Joint Tail { get; }

    /// <summary>The right ear; like the legs, it is mirrored for the left.</summary>
    public Joint Ear { get; }

    public Joint FrontLeg { get; }
    public Joint BackLeg { get; }
    public Joint Eyes { get; set; } = null!;

    /// <summary>How far above the head's egg a crown sits, for those with a tuft.</summary>
    public float CrownLift { get; set; }

    /// <summary>How far wool stands off the body's egg, for a cape to lie on top of it.</summary>
    public float Fleece { get; init; }

    /// <summary>How fast the tail wags at rest, in swings a second.</summary>
    public float WagRate { get; init; } = 1f;

    /// <summary>How many degrees the head goes down to reach a bowl.</summary>
    public float FeedingPitch { get; init; } = 38f;

    /// <summary>Four stubby legs, each ending in a round paw.</summary>
    public void Legs(Color leg, Color paw, float radius)
    {
        foreach (var joint in new[] { FrontLeg, BackLeg })
        {
            var foot = joint.Pivot.WithY(0f);
            joint.Shapes.Lathe(leg, foot, [(radius * 0.9f, 0.06f), (radius * 1.15f, joint.Pivot.Y), (0, joint.Pivot.Y + radius)], 7);
            joint.Shapes.Dome(paw, foot.WithZ(foot.Z + radius * 0.2f), (radius * 1.2f, radius * 1.5f, radius * 1.4f), 8);
        }
    }

    /// <summary>Upright pointed ears with a lining.</summary>
    public void PointedEars(Color outside, Color lining, float width, float height, float lean)
    {
        var ear = new ModelBuilder();
        ear.Lathe(outside, default, [(0.85f, -0.3f), (1f, 0.15f), (0.62f, 0.65f), (0.2f, 0.96f), (0, 1f)], 6).Scale((1f, 1f, 0.5f));
        ear.Ball(lining, (0, 0.36f, 0.3f), (0.52f, 0.42f, 0.24f), 6).Turn(-14, 0, 0);
        Ear.Shapes.Add(ear, HeadEgg.At(75f, 50f, 0.95f)).Scale((width, height, width)).Turn(0, 10, -lean);
    }

    public void Collar(Color color, float radius)
    {
        Body.Shapes.Torus(color, Head.Pivot + new Vector3(0f, -0.04f, 0.02f), radius, 0.045f, 10, 4).Turn(28, 0, 0);
        Body.Shapes.Ball(Palette.Coin, Head.Pivot + new Vector3(0f, -0.08f - radius * 0.47f, 0.05f + radius * 0.9f), 0.055f, 6);
    }

    /// <summary>The finished, animated model. Its looks "Vip" and "ZaMao" (shaggy) start hidden.</summary>
    public Node ToNode(string name)
    {
        var root = new Node(name);
        var body = Body.ToNode(root);
        var head = Head.ToNode(body, Body);
        var rig = new AnimalRig
        {
            m_Bodies = [body],
            m_Heads = [head],
            m_Eyes = Eyes.ToNode(head, Head),
            m_Ears = Ear.ToPair(head, Head),
            m_Tail = Tail.ToNode(body, Body),
            m_Legs = [.. FrontLeg.ToPair(body, Body), .. BackLeg.ToPair(body, Body)],
            m_BodyRest = Body.Pivot,
            m_LegRoom = BodyEgg.Center.Y - BodyEgg.Radii.Y,
            m_WagRate = WagRate,
            m_FeedingPitch = FeedingPitch,
        };
        AddLook(root, rig, "Vip", AddRegalia);
        AddLook(root, rig, "ZaMao", AddShag);
        root.Add(new BlobShadow { Size = new Vector2(BodyEgg.Radii.X * 3.8f, BodyEgg.Radii.Z * 3.8f) });
        root.Add<JointedModel>();
        root.Add<Animator>();
        root.Add(rig);
        return root;
    }

    /// <summary>The game switches a look by one child of the root, so it has a body and a head that move with the real ones.</summary>
    private void AddLook(Node root, AnimalRig rig, string name, Action<ModelBuilder, ModelBuilder> dress)
    {
        var (body, head) = (new Joint("Body", Body.Pivot), new Joint("Head", Head.Pivot));
        dress(body.Shapes, head.Shapes);
        rig.m_Bodies.Add(body.ToNode(new Node(name, root) { Active = false }));
        rig.m_Heads.Add(head.ToNode(rig.m_Bodies[^1], body));
    }

    private void AddRegalia(ModelBuilder body, ModelBuilder head)
    {
        head.Crown(HeadEgg.At(0f, 90f) + Vector3.Up * CrownLift, 0.15f).Turn(0, 0, -8);
        var back = BodyEgg with { Radii = BodyEgg.Radii.Vector + new Vector3(Fleece) };
        body.Patch(Palette.Coin, back, (180, 78), (68, 48), 4);
        body.Patch(Color.Hex("#D8364F"), back, (180, 78), (60, 41), 6);
    }

    private void AddShag(ModelBuilder body, ModelBuilder head)
    {
        const int BodyTufts = 18;
        const float GoldenAngle = 137.5f;
        var matted = Color.Lerp(Coat, Palette.Mocha, 0.25f);

        void Tuft(ModelBuilder model, Egg egg, float yaw, float pitch, float length)
        {
            var outwards = (egg.At(yaw + 10f, pitch - 22f) - egg.Center).Normalized;
            var tip = egg.At(yaw + 10f, pitch - 22f) + outwards * length * 0.75f + Vector3.Down * length * 0.5f;
            var color = matted.Lighter(Maths.Repeat(yaw, 3f) * 0.1f);
            model.Tube(color, [egg.At(yaw, pitch + 8f, 0.85f), egg.At(yaw, pitch - 6f) + outwards * length * 0.4f, tip], 0.15f, 4, 0.055f);
        }

        for (var i = 0; i < BodyTufts; i++)
            Tuft(body, BodyEgg, i * GoldenAngle, MathF.Asin(1f - 1.15f * i / BodyTufts) * Maths.Rad2Deg, 0.19f + 0.03f * (i % 3));

        foreach (var (yaw, pitch) in new[] { (-35, 70), (30, 72), (170, 60), (-85, -12), (75, -12), (130, 25), (-150, 30) })
            Tuft(head, HeadEgg, yaw, pitch, 0.17f);
    }
}
