using Tovrane.Game;

namespace Tovrane.Playtest;

/// <summary>Steers the avatar round the furniture to the place of an errand, or as near it as its hands allow.</summary>
internal sealed class Walker(Finger finger, Hands hands, Random random)
{
    private const float CornerReach = 0.25f;
    private const float StepAwaySeconds = 0.7f;
    private const float StepAwayDistance = 3.5f;
    private const float TurnBetweenTries = 100f;

    private readonly List<Vector3> m_Corners = [];
    private Errand? m_Errand;
    private Vector3 m_Miss;
    private int m_NextCorner;
    private float m_StandingSeconds;
    private float m_StepAwayLeft;
    private float m_StepAwayYaw = 180f;
    private int m_SpotsTried;

    /// <summary>Whether it is on its way to the place of an errand, or stepping away to come again.</summary>
    public bool IsUnderWay => m_Errand is not null && (m_StepAwayLeft > 0f || m_NextCorner < m_Corners.Count);

    private static Vector3 Position => Shop.Player.Node.Position;

    /// <summary>Plans the way anew, as the target may have moved. Null stands still.</summary>
    public void Head(Errand? errand)
    {
        if (errand != m_Errand)
        {
            (m_Errand, m_StandingSeconds, m_StepAwayLeft, m_SpotsTried) = (errand, 0f, 0f, 0);
            DrawMiss();
        }

        if (errand is { Target: var target } && m_StepAwayLeft <= 0f)
            Plan(target.Position + m_Miss);
    }

    public void Walk(float seconds)
    {
        m_StepAwayLeft -= seconds;
        while (m_NextCorner < m_Corners.Count && Vector2.Distance(Position.XZ, m_Corners[m_NextCorner].XZ) < CornerReach)
            m_NextCorner++;

        if (m_Errand is not null && m_NextCorner < m_Corners.Count)
        {
            finger.Steer((m_Corners[m_NextCorner] - Position).XZ.Normalized);
            return;
        }

        finger.Lift();
        m_StandingSeconds += seconds;
        if (m_StandingSeconds > m_Errand?.Patience)
            TryAgain();
    }

    /// <summary>Each approach ends somewhere else within reach of the hands: a stop on a point that is drawn anew.</summary>
    private void DrawMiss()
    {
        var (angle, distance) = (random.NextSingle() * MathF.Tau, hands.MissRadius * MathF.Sqrt(random.NextSingle()));
        m_Miss = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * distance;
    }

    private void TryAgain()
    {
        m_StandingSeconds = 0f;
        DrawMiss();
        if (m_SpotsTried++ < hands.SpotsBeforeSteppingAway)
            return;

        m_SpotsTried = 0;
        m_StepAwayLeft = StepAwaySeconds;
        Plan(Position + Quaternion.FromEuler(0f, m_StepAwayYaw, 0f).Rotate(Vector3.Forward) * StepAwayDistance);
        m_StepAwayYaw += TurnBetweenTries;
    }

    private void Plan(Vector3 place)
    {
        Navigation.FindPath(Position, place, m_Corners);
        m_NextCorner = 1;
    }
}
