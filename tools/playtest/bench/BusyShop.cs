using Tovrane.Game;
using static Tovrane.Game.AnimalDemandType;
using static Tovrane.Game.AnimalType;
using static Tovrane.Playtest.Shortcuts;

namespace Tovrane.Playtest;

/// <summary>A game with everything built and everybody hired, in which the bot serves dogs and no queue is ever short.</summary>
internal sealed class BusyShop
{
    public const int FramesPerSecond = 60;

    private const float FrameSeconds = 1f / FramesPerSecond;
    private const float SettlingSeconds = 180f;

    /// <summary>The wings of the first level, each with what the customers who fill its queue want, in turn.</summary>
    private static readonly (AnimalType Wing, AnimalDemandType[] Demands)[] s_Queues =
    [
        (DOG, [STAY, SHOWER, STAY, HAIRCUT, ILL]),
        (CAT, [STAY, SHOWER, STAY, PLAY, ILL]),
    ];

    private readonly HeadlessGame m_Game;
    private int m_Customers;

    public BusyShop(HeadlessGame game)
    {
        m_Game = game;
        SkipLessons();
        SkipToTask(int.MaxValue);
        TrainEverybody();
        foreach (var wing in new[] { DOG, CAT, ALPACA })
        {
            OpenWing(wing);
            Wait(1f);
            ClosePopups();
            Build(wing, Wait);
        }

        Shop.Scene.ChangeCurActiveScene(LevelIds.Shop);
        Play(SettlingSeconds);
    }

    public Host Host => m_Game.Host;

    /// <summary>Lets the bot give its input for the next frame. That is no part of the game's cost.</summary>
    public void Steer() => m_Game.Bot.Act(FrameSeconds);

    /// <summary>Sends the bot away, and puts the avatar where the queue, the supplies and the kennels are all in view.</summary>
    public void StandInHall()
    {
        m_Game.Bot.Rest();
        ClosePopups();
        JumpTo(Shop.Root.allSceneDict[LevelIds.Shop].playerPos.Position);
    }

    /// <summary>Fills the queues up and runs one frame.</summary>
    public void Step()
    {
        foreach (var (wing, demands) in s_Queues)
        {
            if (AnimalLineMgr.S.GetWaitPoint(wing) is { } slot)
                Shop.Animals.GetAnimalSpawner(wing).TrySpawnAnimal(demands[m_Customers++ % demands.Length], slot);
        }

        Host.Step(FrameSeconds);
    }

    public void Play(float seconds)
    {
        for (var frames = seconds * FramesPerSecond; frames > 0f; frames--)
        {
            Steer();
            Step();
        }
    }

    private void Wait(float seconds)
    {
        for (var frames = seconds * FramesPerSecond; frames > 0f; frames--)
            Host.Step(FrameSeconds);
    }
}
