namespace Brivo;

/// <summary>Hosts one native ad. Its arguments are the ad's name and, optionally, false to show it without loading.</summary>
public class NativeAdPanel : AbstractPanel
{
    internal NativeAdView m_NativeAdView = null!;

    public override BackKeyCodeResult OnBackKeyDown() => BackKeyCodeResult.BLOCK;

    protected override void OnPanelOpen(object[] args)
    {
        if (args.Length == 0)
            CloseSelfPanel();
        else
            m_NativeAdView.ShowAd(args[0] as string, load: args is not [_, false, ..]);
    }
}
