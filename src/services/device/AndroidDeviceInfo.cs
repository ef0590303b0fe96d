/*
 * Reads device facts by calling named methods of a Java object that Init obtains from the host.
 * Before Init, plain reads of that object throw InvalidOperationException, while those wrapped in
 * Try answer with empty text or 0. Facts kept in a field are asked for until one call succeeds;
 * the others go to Java on every read.
 */
using Cobblestep.Util.Engine;
using Tamberlyn.Login.Client;

namespace Cobblestep.NativeInterfaces;

/// <summary>Device facts from the host's plug-in. Those that crash reports need never throw.</summary>
public class AndroidDeviceInfo(AndroidHost host) : DeviceInfo
{
    private IJavaObject? nativeInfo;
    private IJavaObject? systemClockClass;
    private string? uniqueID;
    private int? systemSdkVersion;

    /// <summary>How long the plug-in may take to find the advertising identifier.</summary>
    public TimeSpan AdvertisingIdentifierWait { get; init; } = TimeSpan.FromSeconds(2);

    public override string UniqueIdentifier => uniqueID ?? "";
    /// <summary>
    /// A wait that runs out gives null, which is not kept, so the next read waits again; an empty
    /// answer from the plug-in is kept.
    /// </summary>
    public override string AdvertisingIdentifier => (field ??= Try(AwaitAdvertisingIdentifier)) ?? "";
    public override string Country => Text("getCountry");
    public override string DeviceLanguageCode => Text("getLanguageCode");
    public override string NetworkType => Text("getNetworkType");
    public override string APMacAddress => (field ??= Try(() => Text("getAPMacAddress"))) ?? "";
    public override string APSSID => Text("getAPSSID");
    public override string SystemVersion => (field ??= Try(() => Text("getSystemVersion"))) ?? "";
    /// <summary>
    /// The nullable type argument makes a failure come back as null instead of 0, so it is not kept
    /// and the next read asks again.
    /// </summary>
    public override int SystemSDKVersion =>
        (systemSdkVersion ??= Try<int?>(() => Number("getSystemSDKVersion"))) ?? 0;
    public override string CarrierName => Text("getCarrierName");
    public override long TimeZoneOffset => GetJavaObject().Call<long>("getTimeZoneOffset");
    public override BuildSource BuildSource => BuildSource.Google;
    public override string Signature => Text("getSignature");
    public override bool LimitAdTracking => GetJavaObject().Call<bool>("limitAdTracking");
    public override string TimeZone => Text("getTimeZone");
    public override Platform Platform => Platform.Android;
    public override int SafePaddingLeft => Number("SafePaddingLeft");
    public override int SafePaddingRight => Number("SafePaddingRight");
    public override int SafePaddingTop => Number("SafePaddingTop");
    public override int SafePaddingBottom => Number("SafePaddingBottom");
    public override int NotchHeight => Number("getNotchHeight");
    /// <summary>
    /// Eight tenths of the reported height, rounded down: 63 gives 50.4 and so 50.
    /// </summary>
    public override int BottomNotchHeight => (int)Math.Floor(Number("getBottomNotchHeight") * 0.8);
    public override string? SingularCountry => GetJavaObject().Call<string?>("getSingularCountry");
    /// <summary>
    /// For numbers other than 0 and 1, the answer depends on whether the device has cellular
    /// connections alone.
    /// </summary>
    public override bool ShouldRestrictDataUsage =>
        Number("getDataRestriction") switch
        {
            0 => false,
            1 => true,
            _ => ConnectedToCell,
        };

    public override void Init()
    {
        nativeInfo = host.DeviceInfoClass.Call<IJavaObject>("init", host.Activity);
        // Text needs nativeInfo, so this must follow the line above. The plug-in is asked even if
        // an identifier is stored, because the argument is evaluated before the call.
        uniqueID = Preferences.GetString(PlayerPrefConstants.LastUniqueID, Text("getUniqueIdentifier"));
        systemClockClass = host.Bridge.GetClass("android.os.SystemClock");
    }

    public IJavaObject GetJavaObject() => Connected(nativeInfo);

    public override long GetSystemTimeMillis() => Connected(systemClockClass).Call<long>("elapsedRealtime");

    public override float GetKeyboardHeight()
    {
        var visible = host.Bridge.Construct("android.graphics.Rect");
        host.Player.Call<IJavaObject>("getView").Call("getWindowVisibleDisplayFrame", visible);
        // Java has filled the rectangle by now. A screen of 2400 with a visible frame of 1500
        // gives 900.
        return ScreenHeight - visible.Call<int>("height");
    }

    private static IJavaObject Connected(IJavaObject? java) =>
        java ?? throw new InvalidOperationException("Device facts are read before Init.");

    /// <summary>
    /// A failure becomes null for the reference and nullable types used here, which leaves a
    /// caller's ??= unset and lets its ?? supply the answer.
    /// </summary>
    private static T? Try<T>(Func<T> ask)
    {
        try
        {
            return ask();
        }
        catch (Exception)
        {
            return default;
        }
    }

    private string Text(string method) => GetJavaObject().Call<string?>(method) ?? "";

    private int Number(string method) => GetJavaObject().Call<int>(method);

    /// <summary>
    /// Holds the calling thread until the plug-in reports that it is ready or the time runs out.
    /// </summary>
    private string? AwaitAdvertisingIdentifier() =>
        SpinWait.SpinUntil(
            () => GetJavaObject().Call<bool>("isAdvertisingIDInitialized"),
            AdvertisingIdentifierWait
        )
            ? Text("getAdvertisingIdentifier")
            : null;
}
