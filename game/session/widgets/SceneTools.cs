using Tovrane.Game;

/// <summary>A scene's list of its service areas, with the hooks of an authoring tool. They do nothing in the running game.</summary>
public class Test : Component
{
    public List<AreaBase> allAreaBases = [];
    public Node? template;

    public void CreateAreaLockPoint() { }

    public void DelAreaLockPoint() { }

    public void GiveFxInstance() { }
}

/// <summary>A marker without behaviour.</summary>
public class TestCompression : Component;
