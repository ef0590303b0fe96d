namespace Cobblestep.NativeInterfaces;

/// <summary>The Android application that the game runs in, reached by the names in the deployment.</summary>
public sealed class AndroidHost(IJavaBridge bridge)
{
    private static readonly RunLocal<AndroidHost?> OfThisRun = new();

    /// <summary>Set before start-up, it selects the Android forms of the device services. Null on the desktop.</summary>
    public static AndroidHost? Current
    {
        get => OfThisRun.Value;
        set => OfThisRun.Value = value;
    }

    public IJavaBridge Bridge => bridge;

    public IJavaObject Activity => bridge.GetClass(Names.PlayerClass).Get<IJavaObject>("currentActivity");

    public IJavaObject Player => Activity.Get<IJavaObject>(Names.PlayerField);

    public IJavaObject DeviceInfoClass => bridge.GetClass(Names.DeviceInfoClass);

    private static AndroidHostNames Names =>
        Deployment.Current.Android
        ?? throw new InvalidOperationException("The deployment names no Android host.");
}
