/*
 * Adds shower water, a meal-sized collider and grazing to the shared playing visit. Water starts
 * 0.3 seconds after a shower wait begins, unless the node is deactivated first. Shower exit,
 * leaving and recycling each stop it.
 */
namespace Tovrane.Game;

/// <summary>An alpaca's visit: it has a shower of its own running, and grazes instead of playing.</summary>
public class AnimalAlpacaFsm : AbstractPlayingFsm
{
    /// <summary>The alpacas' hair looks follow the dogs'.</summary>
    private const int FirstHairIndex = 6;

    private const float WaterDelay = 0.3f;

    private static readonly Vector3 s_MealReach = new(2.5f, 1f, 1f);

    protected override int HairIndex => FirstHairIndex + m_animalIndex;

    public override void OnRecycle()
    {
        StopWater();
        base.OnRecycle();
    }

    protected override void OnWaitEnter()
    {
        base.OnWaitEnter();
        if (NowDemandType is AnimalDemandType.EAT or AnimalDemandType.DRINK)
            m_Ctr.Collider.Size = s_MealReach;
        else if (NowDemandType == AnimalDemandType.SHOWER)
            Node.After(WaterDelay, () => (curArea as AreaShower)?.PlayAlpacaWater());
    }

    protected override void OnShowerExit()
    {
        base.OnShowerExit();
        StopWater();
    }

    protected override void OnLeaveEnter()
    {
        StopWater();
        base.OnLeaveEnter();
    }

    /// <summary>
    /// Grazes from 0 to 5 and from 15 to 18 seconds, so the last stop falls inside the 20-second
    /// stay on the spot.
    /// </summary>
    protected override void BeginPlaying()
    {
        Graze(true);
        Node.After(5f, () => Graze(false));
        Node.After(15f, () => Graze(true));
        Node.After(18f, () => Graze(false));
    }

    private void Graze(bool on) => m_Animator.SetBool(AnimalAnimParams.Eat, on);

    /// <summary>
    /// Does nothing when curArea is null or not a shower, so callers need not check.
    /// </summary>
    private void StopWater() => (curArea as AreaShower)?.StopAlpacaWater();
}
