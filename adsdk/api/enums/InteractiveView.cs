namespace PellamAdSdk.Api;

/// <summary>The views of a native ad layout.</summary>
public enum InteractiveView
{
    Title,
    SubTitle,
    Body,
    Advertiser,
    CallToAction,
    IconLayout,
    MediaViewLayout,
    AdChoicesLayout,
    RatingBar,
    RatingTextView,
    Price,
    Store,
    RootLayout,
    CustomView,
}
