/*
 * Collects the native ad views that should react to a tap. Start with Builder for an empty set or
 * All for the usual one, then chain Add calls, by method or by configuration name. Every Add
 * method ends in the private Add, which changes this same object and returns it, and the Has
 * methods look in the same list.
 */
namespace PellamAdSdk.Api;

/// <summary>The views of a native ad layout that react to a tap.</summary>
public sealed class InteractiveArea
{
    /// <summary>
    /// May hold a view twice, as after AddByName("title") and AddTitle(). Has only asks whether the
    /// view occurs, so its answer stays the same.
    /// </summary>
    private readonly List<InteractiveView> mViewList = [];

    /// <summary>
    /// Returns a new, empty object at each call. All starts from it too, so extending one result
    /// leaves the others untouched.
    /// </summary>
    public static InteractiveArea Builder() => new();

    /// <summary>Every view but the ad choices, the root and the custom one.</summary>
    public static InteractiveArea All() => Builder()
        .AddTitle().AddSubTitle().AddBody().AddAdvertiser().AddCallToAction().AddIconLayout().AddMediaViewLayout()
        .AddRatingBar().AddRatingTextView().AddPrice().AddStore();

    /// <summary>Adds the view that an ad slot's configuration calls by this exact name; any other name adds nothing.</summary>
    public InteractiveArea AddByName(string? name) => name switch
    {
        "title" => AddTitle(),
        "subtitle" => AddSubTitle(),
        "body" => AddBody(),
        "adv" => AddAdvertiser(),
        "action" => AddCallToAction(),
        "icon" => AddIconLayout(),
        "media" => AddMediaViewLayout(),
        "choice" => AddAdChoicesLayout(),
        "ratebar" => AddRatingBar(),
        "ratetext" => AddRatingTextView(),
        "price" => AddPrice(),
        "store" => AddStore(),
        "root" => AddRootLayout(),
        _ => this,
    };

    /// <summary>
    /// A new view needs its enum member, an Add and a Has method here, and, if configurations may
    /// name it, a case in AddByName.
    /// </summary>
    public InteractiveArea AddTitle() => Add(InteractiveView.Title);
    public InteractiveArea AddSubTitle() => Add(InteractiveView.SubTitle);
    public InteractiveArea AddBody() => Add(InteractiveView.Body);
    public InteractiveArea AddAdvertiser() => Add(InteractiveView.Advertiser);
    public InteractiveArea AddCallToAction() => Add(InteractiveView.CallToAction);
    public InteractiveArea AddIconLayout() => Add(InteractiveView.IconLayout);
    public InteractiveArea AddMediaViewLayout() => Add(InteractiveView.MediaViewLayout);
    /// <summary>
    /// Left out of All, so it must be added explicitly or by the name "choice"; the root likewise,
    /// by "root".
    /// </summary>
    public InteractiveArea AddAdChoicesLayout() => Add(InteractiveView.AdChoicesLayout);
    public InteractiveArea AddRatingBar() => Add(InteractiveView.RatingBar);
    public InteractiveArea AddRatingTextView() => Add(InteractiveView.RatingTextView);
    public InteractiveArea AddPrice() => Add(InteractiveView.Price);
    public InteractiveArea AddStore() => Add(InteractiveView.Store);
    public InteractiveArea AddRootLayout() => Add(InteractiveView.RootLayout);
    /// <summary>
    /// The only way to add the custom view, since neither All nor AddByName covers it.
    /// </summary>
    public InteractiveArea AddCustomView() => Add(InteractiveView.CustomView);

    public bool HasTitle() => Has(InteractiveView.Title);
    public bool HasSubTitle() => Has(InteractiveView.SubTitle);
    public bool HasBody() => Has(InteractiveView.Body);
    public bool HasAdvertiser() => Has(InteractiveView.Advertiser);
    public bool HasCallToAction() => Has(InteractiveView.CallToAction);
    public bool HasIconLayout() => Has(InteractiveView.IconLayout);
    public bool HasMediaViewLayout() => Has(InteractiveView.MediaViewLayout);
    public bool HasAdChoicesLayout() => Has(InteractiveView.AdChoicesLayout);
    public bool HasRatingBar() => Has(InteractiveView.RatingBar);
    public bool HasRatingTextView() => Has(InteractiveView.RatingTextView);
    public bool HasPrice() => Has(InteractiveView.Price);
    public bool HasStore() => Has(InteractiveView.Store);
    public bool HasRootLayout() => Has(InteractiveView.RootLayout);
    public bool HasCustomView() => Has(InteractiveView.CustomView);
    /// <summary>
    /// True if either rating view is present, so AddRatingBar alone is enough.
    /// </summary>
    public bool HasRatingView() => HasRatingBar() || HasRatingTextView();

    internal bool Has(InteractiveView view) => mViewList.Contains(view);

    /// <summary>
    /// Returns the same object, not a copy: a reference kept from the middle of a chain also sees
    /// the views added later. Views cannot be removed again.
    /// </summary>
    private InteractiveArea Add(InteractiveView view)
    {
        mViewList.Add(view);
        return this;
    }
}
