/*
 * Checks the tally of guests by polling Footfall while one cat is left to grow mad and go, another
 * waits, and the first is then called again from the pool.
 */
using Tovrane.Game;
using Tovrane.Playtest;
using Tovrane.Tests.Game;
using static Tovrane.Game.AnimalDemandType;
using static Tovrane.Game.AnimalType;

namespace Tovrane.Tests.Playtest;

public sealed class FootfallTests
{
    [Fact]
    public void CountsEveryGuestWhoComesAndThoseWhoLeaveMad() => Isolated.Run(() =>
    {
        using var floor = new ShopFloor(CAT);
        using var footfall = new Footfall();
        var ignored = floor.Call(CAT, MATING);
        CatSpawner.isHaveMatingCat = true;
        floor.Stage.Until(() => Counted(footfall, () => ignored.AnimalFsm.Mood == AnimalMoodType.MAD), 130f);
        var waiting = floor.Call(CAT, SHOWER);
        floor.Stage.Until(() => Counted(footfall, () => !ShopFloor.IsInShop(ignored)));
        // Both cats came, but only the one that went mad and left counts as unserved.
        Assert.Equal((2, 1), (footfall.Came, footfall.Unserved));

        // The pool hands the same animal out again, and that is another guest.
        var again = floor.Call(CAT, SHOWER);
        // Guards the premise: with a different animal, the next count would not show that a reused
        // one is counted anew.
        Assert.Same(ignored, again);
        floor.Stage.Until(() => Counted(footfall, () => true));
        Assert.Equal((3, 1), (footfall.Came, footfall.Unserved));
        Assert.True(ShopFloor.IsInShop(waiting) && ShopFloor.IsInShop(again));
    });

    private static bool Counted(Footfall footfall, Func<bool> condition)
    {
        // Counting comes before the test, so the step in which the condition first holds is
        // counted too.
        footfall.Count();
        return condition();
    }
}
