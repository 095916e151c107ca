namespace Tovrane.Game;

// The patience clock. Only waiting costs patience, and none is lost before the first lesson is over.
public partial class AnimalFsmBase
{
    /// <summary>The seconds of waiting that one mood lasts.</summary>
    private const float MaxEmotionValue = 40f;

    // Indexed by mood. The third is far beyond 1 and is clamped to yellow when drawn.
    private static readonly Color[] s_MoodColors = [Color.Red, Color.Red, new(255f, 186f, 0f), Color.Green];

    /// <summary>The mood's value plus the fraction of it that is left: from 4 down to 0.</summary>
    public float emotionPercentage;

    /// <summary>The mood icons, indexed by <see cref="AnimalMoodType"/>.</summary>
    internal List<Sprite> m_MoodSprite = [];

    private Picture m_ImgMood = null!;
    private Picture m_ImgProgress = null!;
    private float m_CurEmotionValue = MaxEmotionValue;
    private AnimalMoodType? m_LastMoodType;

    public AnimalMoodType Mood { get; private set; }

    /// <summary>The animal waits for ever without losing patience.</summary>
    public bool IsStopUpdateEmotion { get; set; }

    /// <summary>Runs the clock by one frame. An animal that turns mad is sent away.</summary>
    public void UpdateEmotionShow()
    {
        var hasPatience = !FirstLesson.IsUnfinished;
        m_ImgMood.Node.Active = hasPatience;
        m_ImgProgress.Node.Active = hasPatience;
        if (!hasPatience)
            return;

        m_CurEmotionValue -= Time.Delta;
        if (m_CurEmotionValue <= 0f)
        {
            m_CurEmotionValue = MaxEmotionValue;
            if (Mood > AnimalMoodType.MAD)
                Mood--;
        }

        if (Mood != m_LastMoodType)
        {
            m_LastMoodType = Mood;
            m_ImgMood.Sprite = m_MoodSprite[(int)Mood];
            m_ImgProgress.Color = s_MoodColors[(int)Mood];
        }

        var left = m_CurEmotionValue / MaxEmotionValue;
        emotionPercentage = left + (int)Mood;
        m_ImgProgress.FillAmount = left;
        if (Mood != AnimalMoodType.MAD)
            return;

        m_Bubble.CloseBubble();
        SetEffect(AnimalEffects.Mad, true);
        m_Fsm?.SetNextState(AnimalStates.Leave);
    }
}
