namespace Tovrane.Game;

/// <summary>The items that a carrier holds, bottom first. Items are told apart by their nodes' names.</summary>
public sealed class ItemStack
{
    /// <summary>The seconds between two items that leave the stack together.</summary>
    public const float Stagger = 0.1f;

    private readonly List<TakebleItemBase> m_Items = [];

    public int Count => m_Items.Count;
    public IReadOnlyList<TakebleItemBase> Items => m_Items;

    public float Height
    {
        get
        {
            var height = 0f;
            foreach (var item in m_Items)
                height += item.ItemHeight;
            return height;
        }
    }

    /// <summary>The kind that the player is shown an item as.</summary>
    public static CarriedKind KindOf(TakebleItemBase item) => item.Node.Name switch
    {
        nameof(GOTags.Water) => CarriedKind.Water,
        nameof(GOTags.Food) => CarriedKind.Food,
        _ when item.Type == TakebleItemType.GARBAGE => CarriedKind.Dropping,
        _ => CarriedKind.Medicine,
    };

    /// <summary>The name of the item that an animal's current demand asks for; null when it asks for none.</summary>
    public static string? NameWantedBy(AnimalFsmBase animal) => animal.NowDemandType switch
    {
        AnimalDemandType.EAT => nameof(GOTags.Food),
        AnimalDemandType.DRINK => nameof(GOTags.Water),
        AnimalDemandType.CURE => animal.cureType.ToString(),
        _ => null,
    };

    /// <summary>Lays an item on top; false when it refuses.</summary>
    public bool TryAdd(TakebleItemBase item, Node hands)
    {
        if (!item.Pick(hands, Height))
            return false;

        m_Items.Add(item);
        return true;
    }

    /// <summary>
    /// Sends an animal as many items of a name as it needs and has not yet been sent, the topmost first, and tells how many went. The
    /// topmost one that is not <paramref name="accepted"/> blocks those below it.
    /// </summary>
    public int Deliver(string name, AnimalFsmBase animal, Predicate<TakebleItemBase> accepted)
    {
        var sent = 0;
        Predicate<TakebleItemBase> isNamed = item => item.Node.Name.Contains(name, StringComparison.Ordinal);
        while (animal.ItemsToSend > 0 && m_Items.FindLast(isNamed) is { } top && accepted(top))
        {
            animal.ExpectItem();
            top.MoveToTrans(animal.Node, sent++ * Stagger, animal.GetAItem);
            m_Items.Remove(top);
        }

        if (sent > 0)
            CloseGaps();

        return sent;
    }

    public void ThrowTop(Node can, float delay)
    {
        m_Items[^1].ToGarbage(delay, can);
        m_Items.RemoveAt(Count - 1);
    }

    public void ThrowAll(Node can, float firstDelay)
    {
        for (var thrown = 0; Count > 0; thrown++)
            ThrowTop(can, firstDelay + thrown * Stagger);
    }

    /// <summary>Returns every item to its pool at once.</summary>
    public void Recycle()
    {
        m_Items.ForEach(item => item.OnMoveComplete());
        m_Items.Clear();
    }

    private void CloseGaps()
    {
        var height = 0f;
        foreach (var item in m_Items)
        {
            item.MoveDown(height);
            height += item.ItemHeight;
        }
    }
}
