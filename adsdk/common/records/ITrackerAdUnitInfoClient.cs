using PellamAdSdk.Api;

namespace PellamAdSdk.Common;

/// <summary>One platform's source of the values of <see cref="Api.TrackerAdUnitInfo"/>.</summary>
public interface ITrackerAdUnitInfoClient
{
    AdUnit GetAdUnit();
    AdContentInfo GetAdContentInfo();
}
