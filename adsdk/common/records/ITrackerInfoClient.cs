using PellamAdSdk.Api;

namespace PellamAdSdk.Common;

/// <summary>One platform's source of the values of <see cref="Api.TrackerInfo"/>.</summary>
public interface ITrackerInfoClient
{
    LineItem GetLineItem();
    AdContentInfo GetAdContentInfo();
}
