using Tovrane.Game;

namespace Tovrane.Content;

/// <summary>Lists the templates of everything that lives: the avatar, the staff, the customers and their breeds.</summary>
public static class CharacterTemplates
{
    public static void Register(AssetCatalogue catalogue)
    {
        Breeds.Register(catalogue);
        catalogue.Add("Prefabs/Player", PlayerTemplate.Build);
        catalogue.Add("Prefabs/Npc", BuildStaff);
        catalogue.Add("Prefabs/Dog", () => CustomerTemplate.Build<AnimalDogFsm>("Dog", AnimalType.DOG));
        catalogue.Add("Prefabs/Cat", () => CustomerTemplate.Build<AnimalCatFsm>("Cat", AnimalType.CAT));
        catalogue.Add("Prefabs/Alpaca", () => CustomerTemplate.Build<AnimalAlpacaFsm>("Alpaca", AnimalType.ALPACA));
        catalogue.Add("Prefabs/Unicorn", () => CustomerTemplate.Build<AnimalUnicornFsm>("Unicorn", AnimalType.UNICORN));
    }

    /// <summary>Adds the node for a stack of items. A stack's heights are in hundredths, and its +x points back at the carrier.</summary>
    internal static Node AddHands(Node parent, Vector3 at)
    {
        var hands = new Node("ObjRoot", parent) { LocalPosition = at, LocalEuler = new Vector3(0f, 90f, 0f) };
        hands.LocalScale = new Vector3(0.01f);
        return hands.Add<CarryingHands>().Node;
    }

    /// <summary>Adds a canvas over a character's head that faces the camera and is never hidden.</summary>
    internal static UiNode AddOverhead(Node parent, float height)
    {
        var canvas = Canvas.CreateInWorld("Canvas", parent, Vector2.Zero);
        canvas.SortingOrder = DrawList.OnTopOrder;
        canvas.Node.LocalPosition = Vector3.Up * height;
        return canvas.Node.Add<FacesCamera>().UiNode;
    }

    private static Node BuildStaff()
    {
        var root = new Node("Npc") { Tag = nameof(GOTags.Npc) };
        var playerRoot = new Node("PlayerRoot", root);
        _ = new Node("Model", new Node("Body", playerRoot));

        // The staff's trigger handlers take no action, so their volume's node carries no shape to test overlaps against.
        _ = new Node("TriggerCollider", playerRoot);
        Node[] models = [People.Groomer().Node, People.Nurse().Node];
        foreach (var model in models)
            AddHands(model, People.HandsPlace);

        root.Add(new NavAgent { Enabled = false });
        root.Add(new CapsuleCollider { Radius = 0.35f, Height = 1.8f, Center = new Vector3(0f, 0.9f, 0f), Blocks = Blocking.None });
        root.Add(new NpcCtr { m_Models = models });
        return root;
    }
}
