namespace Stage.Platform;

/// <summary>Draws what stands in an ad's place. It decides nothing: <see cref="LocalAdMediation"/> owns the timing.</summary>
public interface IPlaceholderAdView
{
    /// <summary>Covers the whole screen with a card that takes every tap.</summary>
    /// <param name="isRewarded">Whether the player earns a reward by waiting.</param>
    /// <param name="seconds">The real time after which the card goes by itself.</param>
    /// <param name="close">To be called when the player closes the card.</param>
    void ShowCard(bool isRewarded, float seconds, Action close);

    void HideCard();

    void ShowBanner(Color background);

    void HideBanner();
}
