namespace Brivo;

/// <summary>A fold-out menu whose sub-buttons are handed out by code. It and they have their label in a child called "Text".</summary>
public class PopupMenu : AbstractPopupMenu
{
    internal Picture? m_DirImage;

    public string controllerButtonText
    {
        set => SetText(m_ControllerButton.Node, value);
    }

    protected override float Gap => 5f;

    protected override Picture? Arrow => m_DirImage;

    public void ResetSubButtons() => ButtonCount = 0;

    /// <summary>False when all children are in use.</summary>
    public bool AddSubButton(string name, Action? listener)
    {
        var child = AddCustomSubButton(listener);
        if (child is not null)
            SetText(child, name);

        return child is not null;
    }

    /// <summary>The next free child, with the listener as its only one; null when all are in use.</summary>
    public Node? AddCustomSubButton(Action? listener)
    {
        if (m_ContextRoot is null || ButtonCount >= m_ContextRoot.ChildCount)
            return null;

        ButtonCount++;
        var child = m_ContextRoot.Child(m_ContextRoot.ChildCount - ButtonCount);
        var button = child.Get<Button>()!;
        button.RemoveAllListeners();
        button.Clicked += listener;
        return child;
    }

    private static void SetText(Node button, string text) => UIFinder.Find<Label>(button, "Text")?.Text = text;
}
