namespace Stage;

/// <summary>Runs the UI's share of a frame: fitting canvases, routing the pointer and laying out.</summary>
internal sealed class UiSystem : AbstractSystem
{
    private readonly CanvasContents m_Contents = new();
    private readonly PointerRouter m_Router = new();

    public static UiSystem Current => Host.Current.Get<UiSystem>();

    /// <summary>The running canvases, nested ones too, in the order of their enabling.</summary>
    public List<Canvas> Canvases { get; } = [];

    public List<AbstractLayout> Layouts { get; } = [];
    public Font DefaultFont { get; set; } = new();

    /// <summary>Appends the hits of all enabled raycasters, the foremost first: screen canvases come before those in the world.</summary>
    public void Raycast(Vector2 screenPoint, List<UiHit> results)
    {
        Raycast(CanvasMode.Screen, screenPoint, results);
        Raycast(CanvasMode.World, screenPoint, results);
    }

    /// <summary>Appends the hits in one root canvas, of one raycaster or of all that are enabled.</summary>
    public void Raycast(Canvas root, UiRaycaster? only, Vector2 screenPoint, List<UiHit> results)
    {
        var entries = m_Contents.Collect(root);
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var (graphic, state) = entries[i];
            var isAsked = only is null ? state.Raycaster is { IsRunning: true } : state.Raycaster == only;
            if (isAsked && state.TakesPointer && state.Clip?.Contains(screenPoint) != false && graphic.IsHitAt(screenPoint))
                results.Add(new UiHit(graphic, state.SortingOrder));
        }
    }

    protected internal override void Run(FramePhase phase)
    {
        if (phase == FramePhase.Input)
        {
            foreach (var canvas in Canvases)
                canvas.FitScreen();

            m_Router.Route();
        }
        else if (phase == FramePhase.Layout)
        {
            foreach (var layout in Layouts)
                layout.Refresh();
        }
    }

    private void Raycast(CanvasMode mode, Vector2 screenPoint, List<UiHit> results)
    {
        var first = results.Count;
        for (var i = Canvases.Count - 1; i >= 0; i--)
        {
            if (Canvases[i].Mode == mode && Canvases[i].IsRoot)
                Raycast(Canvases[i], null, screenPoint, results);
        }

        // Merges the hits of several roots; equal orders keep their places.
        for (var i = first + 1; i < results.Count; i++)
        {
            for (var j = i; j > first && results[j - 1].SortingOrder < results[j].SortingOrder; j--)
                (results[j - 1], results[j]) = (results[j], results[j - 1]);
        }
    }
}
