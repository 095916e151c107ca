namespace Brivo;

/// <summary>Counts a player's actions by type, so that an event can be sent for every n-th of them.</summary>
public static class VeltriEvtDefine
{
    private static readonly Dictionary<string, int> m_PlayerActionEvtIntervals = [];
    private static readonly Dictionary<string, int> m_PlayerActionCounts = [];

    /// <summary>Sets a type's interval. A known type keeps its running count unless <paramref name="cleanCount"/> is set.</summary>
    public static void SetPlayerActionInterval(string type, int interval, bool cleanCount)
    {
        var isKnown = m_PlayerActionEvtIntervals.ContainsKey(type);
        if (isKnown)
            Log.w("same type has been set already, will update the interval: " + type);

        m_PlayerActionEvtIntervals[type] = interval;
        if (!isKnown || cleanCount)
            m_PlayerActionCounts[type] = 0;
    }

    /// <summary>True when the count has reached the interval; it then starts again from 0.</summary>
    public static bool AddPlayerActionCount(string type, int count)
    {
        if (FindInterval(type) is not { } interval)
            return false;

        var total = m_PlayerActionCounts[type] + count;
        m_PlayerActionCounts[type] = total >= interval ? 0 : total;
        return total >= interval;
    }

    public static int GetActionIntervalFromType(string type) => FindInterval(type) ?? 0;

    private static int? FindInterval(string type)
    {
        if (m_PlayerActionEvtIntervals.TryGetValue(type, out var interval))
            return interval;

        Log.e("call VeltriEvt_SetPlayerAction() to set interval first! error type: " + type);
        return null;
    }
}

/// <summary>How a stage or a task ended. Like the enums below, it goes into an event as its name.</summary>
public enum GameResultType
{
    uncompleted,
    fail,
    success,
}

/// <summary>Where a click on a page leads.</summary>
public enum PageClickType
{
    to_func,
    to_page,
}

/// <summary>Whether an operation worked.</summary>
public enum CommonResultType
{
    Fail,
    Success,
}

/// <summary>What a stage was unlocked with.</summary>
public enum StageUnlockType
{
    Coins,
    Gem,
    AD,
}
