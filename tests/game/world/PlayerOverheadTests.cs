using Brivo;
using Tovrane.Game;

namespace Tovrane.Tests.Game;

public class PlayerOverheadTests
{
    [Fact]
    public void AnUpgradeBoughtWhileNoticesFloatGetsANoticeOfItsOwn() => Isolated.Run(() =>
    {
        using var floor = new ShopFloor();
        var (pending, effects) = (PublicData.S.NpcLvUpData, Shop.Player.vfxs);
        (pending[101], pending[102]) = (2, 2);
        EventSystem.S.Send(EventID.NpcLvUpShow);
        floor.Stage.Seconds(0.5f);
        Assert.Equal([false, true, false], effects.Select(effect => effect.Active));

        pending[103] = 2;
        floor.Stage.Seconds(1f);
        Assert.Equal([false, true, true], effects.Select(effect => effect.Active));
        floor.Stage.Seconds(1f);
        Assert.DoesNotContain(effects, effect => effect.Active);

        EventSystem.S.Send(EventID.NpcLvUpShow);
        floor.Stage.Seconds(0.5f);
        Assert.Equal([true, false, false], effects.Select(effect => effect.Active));
    });
}
