using Brivo;

namespace Ravelox.Game;

/// <summary>Runs countdowns that are bound to nodes. One that a callback starts ticks in the same frame.</summary>
public sealed class Timer : TSceneSingleton<Timer>
{
    private const long FirstId = 1;

    private readonly List<TimerTween> m_Countdowns = [];
    private long m_NextId = FirstId;

    /// <summary>Starts a countdown of game time, to be set up by chaining.</summary>
    public TimerTween DoWait(float time)
    {
        var countdown = new TimerTween(m_NextId++, time, Node);
        m_Countdowns.Add(countdown);
        return countdown;
    }

    public void Stop(TimerTween? tt) => tt?.IsOver = true;

    /// <summary>Drops every countdown; ids start again from 1.</summary>
    public void StopAll()
    {
        m_Countdowns.Clear();
        m_NextId = FirstId;
    }

    protected override void EachFrame()
    {
        for (var i = 0; i < m_Countdowns.Count; i++)
            m_Countdowns[i].Tick();

        m_Countdowns.RemoveAll(static countdown => countdown.IsOver);
    }
}
