using Brivo;
using Tovrane.Game;

namespace Tovrane.Tests.Game;

public class PlayerOverheadTests
{
    /// <summary>
    /// The speech bubble over the avatar's head grows faint while it hides the place that the arrow points at, and is whole again once
    /// the avatar stands aside.
    /// </summary>
    [Fact]
    public void TheSpeechBubbleGrowsFaintWhileItHidesWhereTheArrowPoints() => Isolated.Run(() =>
    {
        using var floor = new ShopFloor();
        var player = Shop.Player;
        var stay = Scenes.FindComponents<AreaStay>().First(stay => stay.m_AnimalType == AnimalType.DOG);
        player.SetArrow(stay.Node);
        player.SetBubble("Off to the bin with this!", true);
        foreach (var (aside, alpha) in (ReadOnlySpan<(float, float)>)[(0f, AnimalBubble.SeeThroughAlpha), (5f, 1f)])
        {
            player.Node.Position = Navigation.Snap(stay.Node.Position + new Vector3(aside, 0f, -5.5f));
            floor.Stage.Seconds(2f);

            var target = Camera.Main!.WorldToScreen(stay.Node.Position).XY;
            Assert.Equal(aside == 0f, player.m_Bubble.GetScreenRect().Contains(target));
            Assert.Equal(alpha, player.m_BubbleFade.Alpha);
        }
    });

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
