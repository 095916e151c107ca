using PellamAdSdk.Api;

namespace PellamAdSdk.Common;

/// <summary>One platform's source of the values of <see cref="Api.AdUnit"/>.</summary>
public interface IAdUnitClient
{
    string GetName();
    string GetId();
    AdType GetAdType();
    LoadMode GetLoadMode();
    BannerAdSize GetBannerAdSize();
    int GetBannerRefreshInterval();
    RewardItem GetRewardItem();
    Segment GetSegment();
    List<LineItem> GetLineItemList();
}
