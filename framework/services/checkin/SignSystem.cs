using System.Globalization;

namespace Brivo;

/// <summary>The daily check-in: a week of slots, one a day. A missed day or a finished week starts it again.</summary>
public sealed class SignSystem : TSingleton<SignSystem>
{
    private const int LastDayOfWeek = 6;

    private SignState? m_WeekSignState;

    public SignState weekSignState => m_WeekSignState ??= new SignState("week", LastDayOfWeek);

    /// <summary>From now on the track follows the calendar.</summary>
    public void InitSignSystem() => EventSystem.S.Register(EngineEventID.OnDateUpdate, OnPassDayEvent);

    private void OnPassDayEvent(int key, params object[] args)
    {
        weekSignState.Check();
        EventSystem.S.Send(EngineEventID.OnSignStateChange);
    }

    /// <summary>One track of slots. The slot signed last and its day are kept in the preferences.</summary>
    public sealed class SignState
    {
        private const int None = -1;

        private readonly string m_LastSignDayIndexKey;
        private readonly string m_LastSignDayKey;

        public SignState(string name, int maxSignIndex)
        {
            this.name = name;
            m_LastSignDayIndexKey = $"signindex_key_{name}_1298";
            m_LastSignDayKey = $"sign_key_{name}_1298";
            this.maxSignIndex = maxSignIndex;
            Load();
        }

        /// <summary>Names the track's preferences.</summary>
        public string name { get; }

        public int maxSignIndex { get; }

        /// <summary>-1 when none has been signed.</summary>
        public int lastSignIndex { get; private set; }

        /// <summary>-1 when none may be signed today.</summary>
        public int signAbleIndex { get; private set; }

        public bool isSignAble => signAbleIndex >= 0;

        public void Check() => Load();

        /// <summary>Signs today's slot; false when there is none.</summary>
        public bool Sign()
        {
            if (!isSignAble)
                return false;

            Prefs.SetInt(m_LastSignDayIndexKey, signAbleIndex);
            StoreToday();
            (lastSignIndex, signAbleIndex) = (signAbleIndex, None);
            return true;
        }

        public void Reset()
        {
            (lastSignIndex, signAbleIndex) = (None, 0);
            Prefs.Delete(m_LastSignDayIndexKey);
            Prefs.Delete(m_LastSignDayKey);
        }

        /// <summary>Puts the next slot off until tomorrow.</summary>
        public void Reset2NextSignDay()
        {
            StoreToday();
            Load();
        }

        private void StoreToday() => Prefs.SetString(m_LastSignDayKey, Time.LocalNow.ToString("d", CultureInfo.CurrentCulture));

        private void Load()
        {
            lastSignIndex = Prefs.GetInt(m_LastSignDayIndexKey, None);
            var hasDay = DateTime.TryParse(Prefs.GetString(m_LastSignDayKey), CultureInfo.CurrentCulture, out var lastDay);
            var days = (Time.LocalNow.Date - lastDay.Date).Days;
            if (hasDay && days <= 0)
                signAbleIndex = None;
            else if (hasDay && days == 1 && lastSignIndex < maxSignIndex)
                signAbleIndex = lastSignIndex + 1;
            else
                Reset();
        }
    }
}
