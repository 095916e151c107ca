/*
 * Checks how the ad and remote configuration tables look up, convert and default their values, and
 * that the time of first opening is kept across runs. The table tests feed rows through the Table
 * helper, where a slash ends a row and a comma ends a cell, then query the static table classes.
 * The last test runs the services twice on one folder.
 */
using Brivo;
using static Tovrane.Tests.Framework.ResStage;

namespace Tovrane.Tests.Framework;

public class ServiceTableTests
{
    [Fact]
    public void AdUnitsAreFoundByTheirExactSlotOrTheirLoosePlatformAndCanBeReplaced() => Isolated.Run(() =>
    {
        using var stage = new ResStage();
        TDAdConfigTable.Parse(Table(
            "Id,AdType,AdInterface,AdPlatform,Birthday/a,1,Reward0,MyNet ,2000_2_29/b,2,reward0,mynet,2001_2_29/c,2,Reward0,Other,"));

        // The interface must match to the letter, so "reward0" is left out. The platform ignores
        // case and outer spaces, so "MyNet " and " MYNET" meet.
        Assert.Equal(["a", "c"], TDAdConfigTable.GetAdDataByInterface("Reward0").Select(row => row.id));
        Assert.Equal(["a", "b"], TDAdConfigTable.GetAdDataByPlatform(" MYNET").Select(row => row.id));
        Assert.Equal(["b"], TDAdConfigTable.GetAdDataByPlatformAndType("mynet", 2).Select(row => row.id));
        // 2000 was a leap year, but 29 February 2001 does not exist, so b counts as having no
        // birthday, like the empty cell of c.
        Assert.Equal([true, false, false], TDAdConfigTable.dataList.Select(row => row.isBirthDayConfiged));

        // The new rows replace a, b and c. The second d is dropped with an error, and unitIDIos
        // reads "unit" although only UnitIDAndroid was filled.
        TDAdConfigTable.RefreshDataList([new() { Id = "d", AdPlatform = "NewNet", UnitIDAndroid = "unit" }, new() { Id = "d" }]);
        var kept = Assert.Single(TDAdConfigTable.dataList);
        Assert.Equal(("newnet", "unit"), (kept.adPlatform, kept.unitIDIos));
        Assert.Equal(["Invaild,  TDConfigTable Id already exists d"], stage.Errors);
    });

    [Fact]
    public void ARemoteValueGivesTheDefaultOnlyWhenItsRowIsMissing() => Isolated.Run(() =>
    {
        using var stage = new ServicesStage();
        // With no remote rows parsed, the app counts as online and the bundle id comes from
        // SDKConfig.
        Assert.Equal((true, SDKConfig.S.bundleIDAndroid), (ConfigMgr.S.isAppOnline, TDRemoteConfigTable.GetOfficialBundleID()));

        TDRemoteConfigTable.Parse(Table("Id,Value/half,0.5/list,1#x#2.5/official_android,other.app/key_app_state,review"));

        // The row "half" exists, so its 0.5 read as an integer gives 0 and not the default 7. In
        // lists, too, a part that does not parse becomes 0.
        Assert.Equal((0, 7), (TDRemoteConfigTable.QueryInt("half", 7), TDRemoteConfigTable.QueryInt("none", 7)));
        Assert.Equal(0.5f, TDRemoteConfigTable.QueryFloat("half", 7f));
        Assert.Equal([1, 0, 0], TDRemoteConfigTable.QueryIntList("list"));
        Assert.Equal([1f, 0f, 2.5f], TDRemoteConfigTable.QueryFloatList("list"));
        Assert.Equal((false, "other.app"), (ConfigMgr.S.isAppOnline, TDRemoteConfigTable.GetOfficialBundleID()));
        // Case and outer spaces do not matter for the state, while "review" above meant not
        // online.
        TDRemoteConfigTable.Parse(Table("Id,Value/key_app_state, Online "));
        Assert.True(ConfigMgr.S.isAppOnline);
    });

    [Fact]
    public void TheTimeOfTheFirstOpeningOutlivesARestart()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        // The second run starts 2 days later and can know the first opening only from the folder,
        // so the difference must be 2 * 86400 = 172800 seconds.
        foreach (var daysLater in new[] { 0, 2 })
        {
            Isolated.Run(() =>
            {
                using var stage = new ServicesStage(path, daysLater);
                Assert.Equal(daysLater * TimeSpan.SecondsPerDay, Helper.GetCurrentTimeSecond() - ConfigMgr.S.firstOpenTimeTicks);
                stage.Host.Quit();
            });
        }
    }
}
