/*
 * Gives the game one analytics tracker for the run and forwards screens, events and sign-ins to
 * it. Init picks the Android tracker if a host is set by then, and otherwise the desktop's silent
 * one.
 */
using Tamberlyn.QZ.Client.NativeInterfaces;

namespace Cobblestep.NativeInterfaces;

/// <summary>The one way to the analytics tracker. Until <see cref="Init"/>, events are dropped.</summary>
public sealed class AnalyticsManager
{
    private static readonly RunLocal<AnalyticsManager> LazyInstance = new(() => new AnalyticsManager());

    private AnalyticsManager() { }

    public static AnalyticsManager Instance
    {
        get
        {
            // Callers take turns here, so two threads cannot race to create the manager.
            lock (LazyInstance)
                return LazyInstance.Value;
        }
    }

    public IAnalyticsPlatform? AnalyticsPlatform { get; set; }

    public void Init() =>
        AnalyticsPlatform = AndroidHost.Current is { } host
            ? new AndroidAnalyticsPlatform(host)
            : new EditorAnalyticsPlatform();

    public void TrackScreen(string screenName) => AnalyticsPlatform?.TrackScreen(screenName);

    public void EventOccurred(string @event) => AnalyticsPlatform?.EventOccurred(@event);

    public void OnLogin(Guid userID) => AnalyticsPlatform?.OnLogin(userID.ToString());
}
