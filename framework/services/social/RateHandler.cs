namespace Brivo;

/// <summary>One platform's way to ask for a review. This base serves a platform that has none.</summary>
public class RateHandler
{
    public virtual void RequestReview() { }

    public virtual void OpenRatingPage() { }

    public virtual bool IsInSandbox() => false;
}

/// <summary>Asks with the framework's rate panel, and rates on the store's page.</summary>
public sealed class RateHandler_Android : RateHandler
{
    public override void RequestReview() => UIMgr.S.OpenTopPanel(EngineUI.RatePanel);

    public override void OpenRatingPage() => SocialMgr.S.OpenMarketRatePage();
}

/// <summary>Asks with the framework's rate panel, but has no store.</summary>
public sealed class RateHandler_Editor : RateHandler
{
    public override void RequestReview() => UIMgr.S.OpenTopPanel(EngineUI.RatePanel);

    public override void OpenRatingPage() => Log.i("No rating page for editor.");
}
