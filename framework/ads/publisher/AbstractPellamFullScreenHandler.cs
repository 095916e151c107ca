using PellamAdSdk.Api;
using PellamAdSdk.Common;

namespace Brivo;

/// <summary>
/// What interstitials and rewarded videos of the publisher's SDK share. Only the first load is asked for, since the SDK retries and
/// reloads by itself; so load failures are not heard, and an ad that is ready shows in whatever state the handler is.
/// </summary>
public abstract class AbstractPellamFullScreenHandler<TClient> : AdFullScreenHandler where TClient : IFullScreenAdClient
{
    private AbstractFullScreenAd<TClient>? m_Ad;

    public override bool isAdReady => m_Ad?.IsReady() ?? false;

    public override bool ShowAd() => isAdReady && EnterShowing(DoShowAd());

    /// <summary>Creates the unit's ad object, with the listeners other than those of load and show.</summary>
    protected abstract AbstractFullScreenAd<TClient> CreateAd();

    protected override bool DoPreLoadAd()
    {
        if (m_Ad is not null)
            return true;

        m_Ad = CreateAd();
        m_Ad.OnAdLoaded += (_, _) => HandleOnAdLoaded();
        m_Ad.OnAdShown += (_, _) => HandleOnAdOpened();
        m_Ad.LoadAd();
        return true;
    }

    protected override bool DoShowAd()
    {
        if (string.IsNullOrEmpty(m_AdInterface.adSceneId))
            m_Ad?.Show();
        else
            m_Ad?.Show(m_AdInterface.adSceneId);

        return m_Ad is not null;
    }
}
