namespace Brivo;

/// <summary>An invisible rectangle that takes pointer hits. It keeps to the hidden layer, as there is nothing of it to draw.</summary>
public class RaycastArea : Graphic
{
    protected override void WhenEnabled() => Node.Layer = Layers.HiddenUi;
}
