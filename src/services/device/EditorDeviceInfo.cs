/*
 * Answers the platform's questions on the desktop, mainly with constants. The time zone, the clock
 * and the notch are worked out at each read, and the unique identifier is empty until Init has
 * loaded it.
 */
using Cobblestep.Util.Engine;
using Tamberlyn.Login.Client;

namespace Cobblestep.NativeInterfaces;

/// <summary>The desktop's device facts, most of them fixed.</summary>
public sealed class EditorDeviceInfo : DeviceInfo
{
    private string? uniqueID;

    public override string UniqueIdentifier => uniqueID ?? "";
    public override string AdvertisingIdentifier => "EditorAdId";
    public override string Country => "US";
    public override string DeviceLanguageCode => "en";
    public override string NetworkType => "Wifi";
    public override string APMacAddress => "";
    public override string APSSID => "";
    public override string SystemVersion => "";
    public override int SystemSDKVersion => 0;
    public override string CarrierName => "";
    public override long TimeZoneOffset => TimeZoneOffsetCSharp;
    public override BuildSource BuildSource => BuildSource.Other;
    public override string Signature => "NumbloomDesktopSignature000001";
    public override bool LimitAdTracking => false;
    public override string TimeZone => Clock.Provider.LocalTimeZone.StandardName;
    public override Platform Platform => Platform.Desktop;
    public override int SafePaddingLeft => 0;
    public override int SafePaddingRight => 0;
    public override int SafePaddingTop => 0;
    public override int SafePaddingBottom => 0;
    /// <summary>
    /// Only a tall display gets a notch: 1000 by 3000 has a ratio of 3 and gives 90, 1000 by 2000
    /// has a ratio of 2 and gives 0.
    /// </summary>
    public override int NotchHeight => Display.Size.Y / Display.Size.X > 2.1f ? 90 : 0;
    public override int BottomNotchHeight => 0;
    public override string? SingularCountry => null;

    /// <summary>
    /// The machine's own identifier is only the fallback for the one stored under LastUniqueID. A
    /// change to the stored one shows after another Init.
    /// </summary>
    public override void Init() =>
        uniqueID = Preferences.GetString(PlayerPrefConstants.LastUniqueID, DeviceIdentity.UniqueIdentifier);

    public override long GetSystemTimeMillis() => Clock.UtcNow.ToUnixTimeMilliseconds();

    public override float GetKeyboardHeight() => 0;
}
