/*
 * Lets the same calls for screens, events, purchases and sign-ins reach either the Android tracker
 * or the desktop's silent one.
 */
namespace Tamberlyn.QZ.Client.NativeInterfaces;

/// <summary>The device's analytics tracker.</summary>
public interface IAnalyticsPlatform
{
    void TrackScreen(string screenName);
    void EventOccurred(string @event);
    void TrackPurchase(
        double revenue,
        string currency,
        string productSku,
        string productName,
        string productCategory
    );
    void OnLogin(string userID);
}
