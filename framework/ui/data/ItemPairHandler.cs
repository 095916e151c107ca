namespace Brivo;

/// <summary>Saved item counts by item id. A change of any count marks the whole record dirty.</summary>
public class ItemPairHandler : DataDirtyHandler
{
    /// <summary>The counts, under the name that they have in the save.</summary>
    public List<ItemPair>? a;

    private Dictionary<int, ItemPair>? m_ItemMap;

    /// <summary>Of saved pairs with the same id, the last counts.</summary>
    public Dictionary<int, ItemPair> GetItemMap()
    {
        if (m_ItemMap is not null)
            return m_ItemMap;

        m_ItemMap = [];
        foreach (var pair in a ??= [])
        {
            pair.SetDirtyRecorder(m_Recorder);
            m_ItemMap[pair.GetItemID()] = pair;
        }

        return m_ItemMap;
    }

    public ItemPair? GetItemPair(int id) => GetItemMap().GetValueOrDefault(id);

    public int GetItemCount(int id) => GetItemPair(id)?.GetItemCount() ?? 0;

    public ItemPair AddItemPair(int id)
    {
        var pair = new ItemPair();
        pair.SetDirtyRecorder(m_Recorder);
        pair.SetItemID(id);
        GetItemMap()[id] = pair;
        (a ??= []).Add(pair);
        SetDataDirty();
        return pair;
    }

    public void AddItemCount(int id, int count) => (GetItemPair(id) ?? AddItemPair(id)).AddItemCount(count);
}
