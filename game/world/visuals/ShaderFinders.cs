namespace Tovrane.Game;

/// <summary>Marks a node whose shaders would have to be looked up after loading. Ours are built in, so it has nothing to do.</summary>
public class CustomShaderFinder : Component
{
    public void DoFinder() { }
}

/// <summary>The same mark for the animated widgets of the UI.</summary>
public class UIShaderFinder : Component;
