namespace Brivo;

/// <summary>Asks the player for a review through the platform's rating handler.</summary>
public sealed class RateMgr : TSceneSingleton<RateMgr>
{
    private readonly RateHandler m_Handler = new RateHandler_Android();
    private int m_RateCount;

    public string iOS_App_ID() => SDKConfig.S.iosAppID;

    public string Android_App_ID() => SDKConfig.S.bundleIDAndroid;

    /// <summary>Asks on every n-th call of this run, and tells whether it did; a frequency of 0 never asks.</summary>
    public bool RequestReviewCount(int frequency)
    {
        m_RateCount++;
        var isDue = frequency != 0 && m_RateCount % frequency == 0;
        if (isDue)
            RequestReview();

        return isDue;
    }

    public void RequestReview() => m_Handler.RequestReview();

    public void OpenRatingPage() => m_Handler.OpenRatingPage();

    public bool IsInSandbox() => m_Handler.IsInSandbox();
}
