namespace Brivo;

/// <summary>A saved count of one item.</summary>
public class ItemPair : DataDirtyHandler
{
    /// <summary>The item's id, under the name that it has in the save.</summary>
    public int a;

    /// <summary>The count, under the name that it has in the save.</summary>
    public int b;

    public int GetItemID() => a;

    public int GetItemCount() => b;

    public bool GetIsEmpty() => b <= 0;

    public void SetItemID(int id)
    {
        a = id;
        SetDataDirty();
    }

    public void SetItemCount(int count)
    {
        b = count;
        SetDataDirty();
    }

    public void AddItemCount(int count) => SetItemCount(b + count);
}
