namespace Tovrane.Game;

/// <summary>One spot of a play yard.</summary>
[Copied]
public class playArea
{
    public Node trans = null!;

    /// <summary>The animal on the spot.</summary>
    public Node? dogTrans;

    public bool isHaveDog;
}

/// <summary>A yard in which animals play by themselves, each on a spot of its own.</summary>
public class AreaPlay : AreaBase
{
    internal List<playArea> areas = [];

    public override bool IsFull() => areas.TrueForAll(spot => spot.isHaveDog);

    /// <summary>Notes the animal on the first free spot, which the caller then marks as taken; null when there is none.</summary>
    public playArea? AllocateAPlayArea(Node dogTrans)
    {
        var free = areas.Find(spot => !spot.isHaveDog);
        free?.dogTrans = dogTrans;
        return free;
    }

    public void LeavePlayerArea(Node dogTrans)
    {
        foreach (var spot in areas)
        {
            if (spot.dogTrans == dogTrans)
                (spot.dogTrans, spot.isHaveDog) = (null, false);
        }
    }
}
