/*
 * Forwards each call to the Java tracker that the host activity hands out, by method name and with
 * the arguments in the order given. The tracker is fetched once, on construction, so a Java
 * failure there leaves no object at all.
 */
using Tamberlyn.QZ.Client.NativeInterfaces;

namespace Cobblestep.NativeInterfaces;

/// <summary>The host activity's analytics tracker.</summary>
public sealed class AndroidAnalyticsPlatform(AndroidHost host) : IAnalyticsPlatform
{
    private readonly IJavaObject native = host.Activity.Call<IJavaObject>("getAnalyticsTracker");

    public void TrackScreen(string screenName) => native.Call("trackScreen", screenName);

    public void EventOccurred(string @event) => native.Call("eventOccurred", @event);

    public void TrackPurchase(
        double revenue,
        string currency,
        string productSku,
        string productName,
        string productCategory
    ) => native.Call("trackPurchase", revenue, currency, productSku, productName, productCategory);

    public void OnLogin(string userID) => native.Call("onLogin", userID);
}
