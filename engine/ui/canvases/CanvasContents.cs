namespace Stage;

/// <summary>The graphics of a root canvas from back to front, each with what it inherits from the nodes above it.</summary>
internal sealed class CanvasContents
{
    private readonly List<Entry> m_Entries = [];

    /// <summary>The result is valid until the next call.</summary>
    public List<Entry> Collect(Canvas root)
    {
        m_Entries.Clear();
        Visit(root.Node, new Inherited { Alpha = 1f, TakesPointer = true, SortingOrder = root.SortingOrder });
        return m_Entries;
    }

    private void Visit(Node node, Inherited state)
    {
        if (!node.IsActiveInScene)
            return;

        Graphic? graphic = null;
        var clips = false;
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case UiRaycaster raycaster:
                    state.Raycaster = raycaster;
                    break;
                case { IsRunning: false }:
                    break;
                case Graphic own:
                    graphic = own;
                    break;
                case Canvas when node.Layer == Layers.HiddenUi:
                    return;
                case Canvas { OverridesSorting: true } canvas:
                    state.SortingOrder = canvas.SortingOrder;
                    state.Clip = null;
                    break;
                case CanvasGroup group:
                    state.Alpha *= Maths.Clamp01(group.Alpha);
                    state.TakesPointer &= group.BlocksPointer;
                    break;
                case UiAnimation animation:
                    state.Alpha *= animation.Opacity;
                    state.TakesPointer &= animation.State != UiAnimationState.Hidden;
                    break;
                case Clipper:
                    clips = true;
                    break;
            }
        }

        if (graphic is not null)
            Insert(new Entry(graphic, state));

        if (clips && node is UiNode rectangle)
            state.Clip = state.Clip?.Intersect(rectangle.GetScreenRect()) ?? rectangle.GetScreenRect();

        for (var i = 0; i < node.ChildCount; i++)
            Visit(node.Child(i), state);
    }

    // Sorting orders mostly rise along the tree, so the place is nearly always the end.
    private void Insert(Entry entry)
    {
        var index = m_Entries.Count;
        while (index > 0 && m_Entries[index - 1].State.SortingOrder > entry.State.SortingOrder)
            index--;

        m_Entries.Insert(index, entry);
    }

    /// <summary>A graphic in its place.</summary>
    public readonly record struct Entry(Graphic Graphic, Inherited State);

    /// <summary>What canvases, groups, animations and clippers hand down. The clip is in screen pixels.</summary>
    public record struct Inherited(float Alpha, bool TakesPointer, int SortingOrder, Rect? Clip, UiRaycaster? Raycaster);
}
