using Brivo;

namespace Tovrane.Game;

/// <summary>A member of staff who can be hired.</summary>
public class TDNpcInfo : AbstractTableRow<TDNpcInfo>
{
    [Column] public int iD { get; init; }

    /// <summary>The number in their title.</summary>
    [Column] public int order { get; init; }

    /// <summary>Their station: the animal type and the service, as in "DOG_SHOWER".</summary>
    [Column] public string buildType { get; init; } = "";

    [Column] public int unlockPrice { get; init; }

    /// <summary>Whether a rewarded video may hire them in place of coins.</summary>
    [Column] public bool isAdsUnlock { get; init; }

    /// <summary>The list that shows them: an animal type's name, for nurses with a suffix.</summary>
    [Column] public string ownerType { get; init; } = "";

    [Column] public string mName { get; init; } = "";

    /// <summary>The name of the <see cref="AnimalActType"/> that they serve, in any letter case.</summary>
    [Column] public string npcDemandTypeStr { get; init; } = "";

    /// <summary>The value of the <see cref="BuildType"/> that must be open before they can be hired.</summary>
    [Column] public int conditionType { get; init; }

    /// <summary>How many of those must be open.</summary>
    [Column] public int conditionCount { get; init; }

    public AnimalActType npcDemandType { get; private set; }

    public override void Reset() =>
        npcDemandType = EnumCell.Parse<AnimalActType>(npcDemandTypeStr, ignoreCase: true) ?? AnimalActType.DOG_SHOWER;
}

/// <summary>The staff, by id.</summary>
public class TDNpcInfoTable() : AbstractTable<TDNpcInfoTable, int, TDNpcInfo>("NpcInfo");
