/*
 * Opens the staff panel on its upgrade tab and checks that an upgrade's values fit, both between
 * their neighbours and within their own label. The second half reuses the entry found in the first
 * and feeds its label each text that the upgrade table can produce.
 */
using Brivo;
using Tovrane.Game;

namespace Tovrane.Tests.Content;

public class StaffPanelTests
{
    /// <summary>A rise pulses an upgrade's values. At their largest, each still lies between the upgrade's icon and its buttons.</summary>
    [Fact]
    public void EveryUpgradesValuesStayClearOfItsIconAndButtonsAtTheHeightOfTheirPulse() => Isolated.Run(() =>
    {
        using var stage = new GameStage().Boot();
        UIMgr.S.OpenPanel(UIID.NpcPanel, [new NpcPanelUtil(AnimalType.DOG, false, NpcPanelUtil.UpgradeTab, 0)]);
        var panel = stage.Panel<NpcPanel>(UIID.NpcPanel);
        stage.Until(() => panel.Node.GetAllInChildren<NpcUpgradeItem>().Exists(entry => entry.oldLv.Node.IsActiveInScene));
        var entry = panel.Node.GetAllInChildren<NpcUpgradeItem>().First(entry => entry.oldLv.Node.IsActiveInScene);
        // Setting the peak scale by hand saves catching the animation at its highest point.
        entry.lvUp.LocalScale = new Vector3(NpcUpgradeItem.PulseScale);

        var value = entry.oldLv.UiNode.GetScreenRect();
        var icon = ((UiNode)entry.m_Head.Node.Parent!).GetScreenRect();
        var buttons = entry.m_BtnCoin.UiNode.GetScreenRect();
        Assert.True(
            icon.XMax <= value.X && value.XMax <= buttons.X,
            $"The icon ends at {icon.XMax}, the values span {value.X} to {value.XMax}, the buttons begin at {buttons.X}");

        // The third part of the description key picks the text. Neighbouring levels are paired, so
        // three levels a, b, c give the texts for a to b and b to c.
        var values = TDNpcUpgradeInfoTable.dataList.Select(row => (Row: row, Word: row.description.Split('_')[2]))
            .Where(upgrade => upgrade.Word != "Get")
            .SelectMany(upgrade => upgrade.Row.Lv2NumArr.Zip(upgrade.Row.Lv2NumArr.Skip(1),
                (now, next) => TDLanguageTable.GetFormat("NpcUpgrade_Up_" + upgrade.Word, now, next)))
            .ToList();
        // Pins the format with a known pair, and also proves that the list is not empty, since
        // Assert.All accepts an empty one.
        Assert.Contains("0.6s > 0.45s", values);
        Assert.All(values, text =>
        {
            entry.oldLv.Text = text;
            Assert.False(entry.oldLv.Overflows, text);
        });
    });
}
