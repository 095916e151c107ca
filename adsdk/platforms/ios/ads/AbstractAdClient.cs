using PellamAdSdk.Api;
using PellamAdSdk.Common;

namespace PellamAdSdk.Platforms.iOS;

/// <summary>
/// Owns one native ad and turns the library's callbacks into events, on the thread they arrive on. Callbacks find the client until it is
/// disposed.
/// </summary>
public abstract class AbstractAdClient : AbstractAdEvents, IDisposable
{
    private LineItemFilter? mLineItemFilter;

    private protected AbstractAdClient() => ClientPtr = ClientRegistry.Add(this);

    /// <summary>Names this client in the library's callbacks.</summary>
    private protected nint ClientPtr { get; }

    /// <summary>The native ad, or 0. Storing a handle releases the one before it.</summary>
    private protected nint AdPtr
    {
        get;
        set
        {
            if (field != 0)
                Externs.PLADRelease(field);

            field = value;
        }
    }

    public void SetLineItemFilter(LineItemFilter? filter)
    {
        if (filter is null)
            return;

        mLineItemFilter = filter;
        SendFilter(LineItemFilterCallback);
    }

    public void Destroy()
    {
        if (AdPtr != 0)
            DestroyNativeAd();

        AdPtr = 0;
    }

    public void Dispose()
    {
        Destroy();
        ClientRegistry.Remove(ClientPtr);
    }

    private protected abstract void DestroyNativeAd();
    private protected abstract void SendFilter(PLADAdLineItemFilterCallback filter);

    private protected void Report(AdNotice notice, nint lineItem) => Raise(notice, () => Utils.GenerateAdEventArgs(lineItem));

    private protected void ReportFailure(int code, string message) =>
        RaiseFailure(() => Utils.GenerateAdFailedToLoadEventArgs(code, message));

    private protected void ReportReward(nint lineItem, string type, int amount) => RaiseReward(() => new RewardedEventArgs
    {
        LineItem = new LineItem(new LineItemClient(lineItem)),
        RewardItem = new RewardItem(new RewardItemClient(type, amount)),
    });

    private static bool LineItemFilterCallback(nint client, nint lineItem) =>
        Utils.Accepts(ClientRegistry.Find<AbstractAdClient>(client)?.mLineItemFilter, lineItem);
}
