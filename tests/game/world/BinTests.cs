/*
 * Walks the player through filling up with water and emptying it into the dogs' bin, calling the
 * bin's trigger methods directly and recording the map button events they send.
 */
using Tovrane.Game;
using static Tovrane.Game.AnimalType;

namespace Tovrane.Tests.Game;

public class BinTests
{
    /// <summary>The map button that the bin hides while it takes the player's items comes back when the player leaves it.</summary>
    [Fact]
    public void TheBinGivesBackTheMapButtonThatItHid() => Isolated.Run(() =>
    {
        using var floor = new ShopFloor();
        var bin = Scenes.FindComponents<GarbageCan>().First(can => can.animalType == DOG);
        var avatar = Shop.Player.Get<Collider>()!;
        floor.Walk(Shop.Root.allAnimalPositions[(int)DOG].m_WaterPoint.Node, () => Shop.Player.Stack.Count >= 2);
        Shop.Player.Node.Position = bin.Node.Position + Vector3.Back * 6f;
        floor.Stage.Seconds(0.5f);
        // Listening starts only now, so events sent while fetching the water do not count.
        var events = new EventRecorder().Listen(EventID.OnChangeMapBtnOpenState);

        bin.OnTriggerEnter(avatar);
        Assert.Equal(["OnChangeMapBtnOpenState False"], events.Take());
        floor.Stage.Until(() => Shop.Player.Stack.Count == 0);
        bin.OnTriggerExit(avatar);
        Assert.Equal(["OnChangeMapBtnOpenState True"], events.Take());

        // With nothing left to hand over the bin hides no button, so leaving must not send an
        // event to show one.
        bin.OnTriggerEnter(avatar);
        bin.OnTriggerExit(avatar);
        Assert.Empty(events.Take());
    });
}
