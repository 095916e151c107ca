namespace Brivo;

/// <summary>On the root of a list's cell template: tells the size of the cells.</summary>
public abstract class IUListItemView : Component
{
    /// <summary>The size of the cell's own rectangle. Lists of equal cells ask with -1.</summary>
    public virtual Vector2 GetItemSize(int index) => UiNode.Size;
}

/// <summary>A cell as large as its template.</summary>
public class UListItemView : IUListItemView;
