namespace Brivo;

/// <summary>Hears the reports of a slot, on the main thread. Each is ignored unless the listener implements it.</summary>
public interface IAdInterfaceEventListener
{
    string? adPlacementID { get; }

    void OnAdLoadEvent() { }

    void OnAdLoadFailedEvent() { }

    void OnAdRewardEvent() { }

    void OnAdCloseEvent() { }

    void OnOffwallCloseEvent(string rewardId, double currencyCount) { }

    void OnAdClickEvent() { }
}
