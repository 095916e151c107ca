namespace Tovrane.Game;

/// <summary>A clinic bed: the animal is examined, then waits on it for its cure.</summary>
public class AreaILL : AreaOperationBase
{
    /// <summary>How long an examination keeps its operator, however fast they work.</summary>
    public const float OperationSeconds = 3f;

    internal Node m_VFX_Scan = null!;
    internal Node m_VFX_EatGrass = null!;
    internal Node m_VFX_Injection = null!;
    internal Node m_VFX_Medicine = null!;

    public override bool StartOption(float time)
    {
        if (!base.StartOption(OperationSeconds))
            return false;

        m_VFX_Scan.Active = true;
        return true;
    }

    public override void Free()
    {
        base.Free();
        m_VFX_Scan.Active = false;
    }

    public override void OnTriggerEnter(Collider other) { }

    /// <summary>Shows a cure's effect for a while.</summary>
    public void PlayEff(AnimalCureType cureType, float timeClose)
    {
        var effect = cureType switch
        {
            AnimalCureType.CURE_PILL => m_VFX_EatGrass,
            AnimalCureType.CURE_INJECTION => m_VFX_Injection,
            AnimalCureType.CURE_MEDICINE => m_VFX_Medicine,
            _ => null,
        };
        if (effect is null)
            return;

        effect.Active = true;
        GameTimer.After(timeClose, () => effect.Active = false);
    }
}
