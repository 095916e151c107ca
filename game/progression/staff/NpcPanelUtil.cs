namespace Tovrane.Game;

/// <summary>What the staff panel is opened with.</summary>
/// <param name="AnimalType">The wing whose staff are listed.</param>
/// <param name="IsHsp">Lists the nurses, without an upgrade tab.</param>
/// <param name="TapIndex"><see cref="UpgradeTab"/> opens on the upgrades, anything else on hiring.</param>
/// <param name="RecommendId">The row that the opener has in mind.</param>
public record NpcPanelUtil(AnimalType AnimalType, bool IsHsp, int TapIndex, int RecommendId)
{
    public const int UpgradeTab = 1;
}

/// <summary>What the shop upgrade panel is opened with.</summary>
public record ShopPanelUtil(AnimalType AnimalType, int RecommendId);

/// <summary>The level of one shop upgrade, in the form of a staff upgrade's. No level record keeps any.</summary>
public class ShopLevelUpData : NpcLevelUpData;
