namespace Stage;

/// <summary>A component that sizes or places rectangles late in every frame, unless it is on the hidden layer.</summary>
public abstract class AbstractLayout : Component
{
    /// <summary>Applies this layout and those that hang on it; one that is itself in a group is left to that group.</summary>
    internal void Refresh()
    {
        if (Node.Layer == Layers.HiddenUi || Node.Parent?.Get<AbstractLayoutGroup>() is { IsRunning: true })
            return;

        UiLayout.Apply(Node, UiAxis.Horizontal, throughPlainNodes: false);
        UiLayout.Apply(Node, UiAxis.Vertical, throughPlainNodes: false);
    }

    protected override void WhenEnabled() => UiSystem.Current.Layouts.Add(this);

    protected override void WhenDisabled() => UiSystem.Current.Layouts.Remove(this);
}
