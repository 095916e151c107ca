namespace Tovrane.Game;

/// <summary>An area for one animal that somebody has to work, standing on "AreaRoot/PlayerStandPoint".</summary>
public class AreaOperationBase : AreaBase, ITriggerListener
{
    public override bool IsCanOption => true;

    public virtual void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(GOTags.Player) && Shop.Player.IsHandHaveObj())
            Shop.ShowMapButton(false);
    }

    public virtual void OnTriggerExit(Collider other)
    {
        if (!other.HasTag(GOTags.Player))
            return;

        Shop.Player.SetBubble("", false);
        Shop.ShowMapButton(true);
    }

    protected override void WhenStarted() => PlayerStandPoint = AreaRoot.Find("PlayerStandPoint")!;
}

/// <summary>A corner where somebody plays with a cat.</summary>
public class AreaCatPlay : AreaOperationBase;
