namespace Tovrane.Game;

/// <summary>A shower. Its water "VFX_Water" runs while it is worked; "VFX_Water1" runs as long as an alpaca stands in it.</summary>
public class AreaShower : AreaOperationBase
{
    private ParticleEmitter? m_Water;
    private Node? m_AlpacaWater;

    public override bool StartOption(float time)
    {
        if (!base.StartOption(time))
            return false;

        m_Water?.Play();
        return true;
    }

    public override void Free()
    {
        base.Free();
        m_Water?.Stop();
    }

    public void PlayAlpacaWater() => m_AlpacaWater?.Active = true;

    public void StopAlpacaWater() => m_AlpacaWater?.Active = false;

    protected override void WhenStarted()
    {
        base.WhenStarted();
        m_Water = AreaRoot.Find("VFX_Water")?.Get<ParticleEmitter>();
        m_AlpacaWater = AreaRoot.Find("VFX_Water1");
    }
}
