using Tovrane.Game;
using static Tovrane.Playtest.Shortcuts;

namespace Tovrane.Playtest;

/// <summary>
/// A shop halfway through the game, left alone: the dogs' wing built, its staff hired and trained in everything but collecting coins,
/// and the avatar standing in the hall. The guests keep coming, and their coins stay where they fall.
/// </summary>
internal sealed class IdleShop
{
    public const float FramesPerSecond = 60f;

    /// <summary>The longest frame that the game lets its world take, and the step to leave it alone with.</summary>
    private const float LongestFrame = 0.1f;

    private const float RevealSeconds = 1.5f;
    private const float SettlingSeconds = 120f;

    private readonly HeadlessGame m_Game;

    public IdleShop(HeadlessGame game)
    {
        m_Game = game;
        SkipLessons();
        SkipToTask(TDTaskInfoTable.dataList.First(task => task.ownerType == (int)AnimalType.CAT).iD);
        TrainEverybody(except: NPCUpgradeInfoType.NPC_PICK_MONEY);
        while (OpenFloors(AnimalType.DOG))
            Wait(RevealSeconds);

        OpenAreas(AnimalType.DOG);
        HireEverybody(AnimalType.DOG);
        Wait(RevealSeconds);
        ClosePopups();
        m_Game.Bot.Rest();
        JumpTo(Shop.Root.allSceneDict[LevelIds.Shop].playerPos.Position);
        Wait(SettlingSeconds);
    }

    public Host Host => m_Game.Host;

    /// <summary>What the purse holds, pending money included.</summary>
    public static long Purse => (long)Shop.Data.playerMoney + Shop.Data.tempPlayerMoney;

    /// <summary>What the coins in play will pay, flying ones included.</summary>
    public static long Floor => PoolMgr.S.coinPool.Spawned.Sum(coin => (long)coin.Get<CoinItem>()!.Worth);

    public static int Coins => PoolMgr.S.coinPool.Spawned.Count;

    /// <summary>Runs one frame of the usual length.</summary>
    public void Step() => Host.Step(1f / FramesPerSecond);

    /// <summary>Runs the game for so long in the longest frames that it allows.</summary>
    public void Wait(double seconds)
    {
        for (var steps = (long)Math.Ceiling(seconds / LongestFrame); steps > 0; steps--)
            Host.Step(LongestFrame);
    }
}
