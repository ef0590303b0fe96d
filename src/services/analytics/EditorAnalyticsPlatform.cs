/*
 * Serves where no Android host is set: each call is accepted and discarded, so callers need not
 * ask which platform they run on.
 */
using Tamberlyn.QZ.Client.NativeInterfaces;

namespace Cobblestep.NativeInterfaces;

/// <summary>The desktop tracks nothing.</summary>
public sealed class EditorAnalyticsPlatform : IAnalyticsPlatform
{
    public void TrackScreen(string screenName) { }

    public void EventOccurred(string @event) { }

    public void TrackPurchase(
        double revenue,
        string currency,
        string productSku,
        string productName,
        string productCategory
    ) { }

    public void OnLogin(string userID) { }
}
