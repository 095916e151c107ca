using Brivo;
using Tovrane.Game;

namespace Tovrane.Playtest;

/// <summary>Does at random whatever a player or their desktop can do to the game.</summary>
internal sealed class Monkey
{
    private static readonly (int Width, int Height)[] s_Sizes = [(540, 960), (360, 640), (1080, 2400), (1600, 900), (700, 700)];

    private readonly HeadlessGame m_Game;
    private readonly Random m_Random;
    private readonly Finger m_Finger;
    private readonly Action[] m_Deeds;

    public Monkey(HeadlessGame game, int seed)
    {
        (m_Game, m_Random, m_Finger) = (game, new Random(seed), new Finger(game.Host));
        (int Weight, Action Deed)[] deeds =
        [
            (8, TapButton), (3, DoubleTapButton), (3, TapAnywhere), (6, Drag), (1, Resize), (1, Pause), (2, TapLevel), (3, LetBotPlay),
        ];
        m_Deeds = [.. deeds.SelectMany(entry => Enumerable.Repeat(entry.Deed, entry.Weight))];
    }

    /// <summary>The least that the purse or the pending reward held in any frame.</summary>
    public int LowestBalance { get; private set; }

    private Host Host => m_Game.Host;

    /// <summary>Plays that many seconds, and leaves the window as it found it.</summary>
    public void Play(float seconds)
    {
        m_Game.Bot.Rest();
        for (var played = 0f; played < seconds;)
        {
            var start = Time.Frame;
            Pick(m_Deeds)();
            Wait(m_Random.NextSingle() * 0.5f);
            played += (Time.Frame - start) * HeadlessGame.FrameSeconds;
        }

        Host.Resize(Host.Options.Width, Host.Options.Height);
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[m_Random.Next(choices.Count)];

    private Vector2 AnyPoint() => new(m_Random.NextSingle() * Host.Width, m_Random.NextSingle() * Host.Height);

    private Vector2 AnyButton() => Scenes.FindComponents<Button>().FindAll(Finger.CanTap) is { Count: > 0 } buttons
        ? Pick(buttons).UiNode.GetScreenRect().Center
        : AnyPoint();

    private void Wait(float seconds)
    {
        for (var left = seconds; left >= 0f; left -= HeadlessGame.FrameSeconds)
        {
            Host.Step(HeadlessGame.FrameSeconds);
            LowestBalance = Math.Min(LowestBalance, Math.Min(Shop.Data.playerMoney, Shop.Data.tempPlayerMoney));
        }
    }

    private void TapButton() => m_Finger.Tap(AnyButton());

    private void TapAnywhere() => m_Finger.Tap(AnyPoint());

    private void DoubleTapButton()
    {
        var point = AnyButton();
        m_Finger.Tap(point);
        Wait(m_Random.NextSingle() * 0.2f);
        m_Finger.Tap(point);
    }

    private void Drag()
    {
        var to = AnyPoint();
        Host.Pointer.Press(AnyPoint());
        Wait(0f);
        Host.Pointer.Move(to);
        Wait(m_Random.NextSingle() * 2f);
        Host.Pointer.Release(to);
    }

    private void Resize()
    {
        var (width, height) = Pick(s_Sizes);
        Host.Resize(width, height);
    }

    /// <summary>Leaves for a moment, or for long enough to earn the reward for time away.</summary>
    private void Pause()
    {
        Host.SetFocus(false);
        Host.SetPaused(true);
        Host.SkipTime(Pick([1.0, 5.0, 30.0, 600.0]));
        Host.SetPaused(false);
        Host.SetFocus(true);
    }

    /// <summary>Opens the map, if it can, and taps one of the levels.</summary>
    private void TapLevel()
    {
        m_Finger.Reach(Shortcuts.Hud.m_BtnMap);
        Wait(1.5f);
        var level = Pick([.. Shop.Root.allSceneDict.Values]);
        var point = Camera.Main!.WorldToScreen(level.playerPos.Position).XY;
        m_Finger.Tap(Vector2.Clamp(point, Vector2.One, new Vector2(Host.Width - 1f, Host.Height - 1f)));
    }

    /// <summary>Gets the game into the middle of something, for the next deed to disturb.</summary>
    private void LetBotPlay()
    {
        m_Game.PlayUntil(() => false, m_Random.NextSingle() * 6f);
        m_Game.Bot.Rest();
    }
}
