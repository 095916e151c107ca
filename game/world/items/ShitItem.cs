namespace Tovrane.Game;

/// <summary>A dropping. The animal that left it waits until it is picked up.</summary>
public class ShitItem : TakebleItemBase
{
    private AnimalFsmBase? animalFsm;

    protected override SpawnPool Pool => PoolMgr.S.shitPool;

    public void Init(AnimalFsmBase animal)
    {
        animalFsm = animal;
        IsPicked = false;
        m_Collider.Enabled = true;
    }

    public void AnimalLeave() => animalFsm = null;

    public override bool Pick(Node trans, float posY)
    {
        if (!base.Pick(trans, posY))
            return false;

        IsPicked = true;
        animalFsm?.Next();
        return true;
    }
}
