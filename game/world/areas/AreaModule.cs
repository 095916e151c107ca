using Tovrane.Game;

/// <summary>All areas and floor locks of the scene, open or not. It keeps the guide arrows of the player's wing up to date.</summary>
public class AreaModule : IGameModule
{
    private const float ArrowPassSeconds = 2f;

    private static readonly AnimalType[] s_Wings = [AnimalType.DOG, AnimalType.CAT, AnimalType.ALPACA];

    public readonly Dictionary<AnimalType, List<IArea>> areaDict =
        Enum.GetValues<AnimalType>().ToDictionary(type => type, _ => new List<IArea>());
    public Node arrowTemplate = null!;
    public Node lockPointTemplate = null!;

    /// <summary>The guide arrows that stand over pads now.</summary>
    public List<Node> ShownArrows { get; } = [];

    private SceneGameCtrller m_SceneGameCtrller = null!;

    public void Init(ISceneCtrller ctrller)
    {
        m_SceneGameCtrller = (SceneGameCtrller)ctrller;
        arrowTemplate = Assets.Load<Node>("Prefabs/Arrow")!;
        lockPointTemplate = Assets.Load<Node>("Prefabs/LockPoint")!;
        GameTimer.Every(ArrowPassSeconds, CheckArrows);
    }

    public void Tick(float deltaTime) { }

    public void Clean() { }

    public void RegisterEvts() { }

    public void UnRegisterEvts() { }

    public void RegisterArea(AnimalType type, IArea area) => areaDict[type].Add(area);

    public Node AllocateArrowTemplate() => arrowTemplate;

    /// <summary>Puts up a guide arrow, at a place or one unit along a node's forward axis.</summary>
    public Node ShowArrow(Vector3 at)
    {
        var arrow = arrowTemplate.Instantiate(at, Quaternion.Identity);
        ShownArrows.Add(arrow);
        return arrow;
    }

    /// <inheritdoc cref="ShowArrow(Vector3)"/>
    public Node ShowArrow(Node parent)
    {
        var arrow = arrowTemplate.Instantiate(parent);
        (arrow.Rotation, arrow.LocalPosition) = (Quaternion.Identity, Vector3.Forward);
        ShownArrows.Add(arrow);
        return arrow;
    }

    /// <summary>Takes a guide arrow down; none is nothing to do.</summary>
    public void HideArrow(Node? arrow)
    {
        if (arrow is null)
            return;

        ShownArrows.Remove(arrow);
        arrow.Destroy();
    }

    public Node AllocateLockPointTemplate() => lockPointTemplate;

    /// <summary>The node of the area or floor with that id in one of the three wings.</summary>
    public Node? GetAreaFloorTransform(int id) =>
        s_Wings.SelectMany(type => areaDict[type]).FirstOrDefault(area => area.GetId() == id)?.GetTransform();

    private void CheckArrows() => areaDict[m_SceneGameCtrller.curPlaySceneArea].ForEach(area => area.CheckArrowState());
}
