namespace Tovrane.Game;

/// <summary>A grooming table, with the clumps of hair that lie round it.</summary>
public class AreaHairCut : AreaOperationBase
{
    private const int MaxClumps = 10;

    /// <summary>Keeps the table closed to customers.</summary>
    internal bool m_IsHaveMao;

    private readonly HashSet<HairItem> hairItems = [];

    public override bool IsFull() => m_IsHaveMao || base.IsFull();

    public void SetHair(HairItem hair) => hairItems.Add(hair);

    public void ReMoveHair(HairItem hair) => hairItems.Remove(hair);

    public bool IsHairFull() => hairItems.Count >= MaxClumps;
}
