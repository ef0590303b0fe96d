/*
 * Answers what .NET and the display can tell on any device, and leaves the rest abstract for the
 * Android and desktop classes. Questions about connections are answered afresh on each read from
 * the adapters that are up, so two reads in a row can differ. Data use is restricted on cellular
 * alone unless a platform overrides that rule.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Tamberlyn.Login.Client;

namespace Cobblestep.NativeInterfaces;

/// <summary>The facts that the runtime knows on any device; each platform adds the rest.</summary>
public abstract class DeviceInfo : IDeviceInfo
{
    private const float RoundedAspect = 1.95f;

    /// <summary>
    /// Taken from the options at the first read and then kept, so a later change to them is not
    /// seen.
    /// </summary>
    public string PackageName => field ??= ClientOptions.Current.AndroidPackageName;

    /// <summary>The kind of machine, never its name, which could identify a family.</summary>
    public string PhoneModel => RuntimeInformation.RuntimeIdentifier;
    /// <summary>
    /// Needs at least one connection and no other kind: cellular alone gives true, cellular beside
    /// Wi-Fi gives false. The list pattern rules out an empty list, which TrueForAll would pass.
    /// </summary>
    public virtual bool ConnectedToCell =>
        Connections() is [_, ..] connections && connections.TrueForAll(IsCellular);
    /// <summary>
    /// True as soon as one connection is not cellular, which a wired one satisfies too. With no
    /// connection TrueForAll holds, so the answer is false.
    /// </summary>
    public bool ConnectedToWIFI => !Connections().TrueForAll(IsCellular);
    public virtual bool ShouldRestrictDataUsage => ConnectedToCell;
    public int ScreenWidth => Display.Width;
    public int ScreenHeight => Display.Height;
    public float ScreenDensity => Display.Dpi;
    /// <summary>
    /// Judged from the aspect alone: 2.0 counts as rounded, 1.9 does not.
    /// </summary>
    public bool RoundedCorners => Display.Aspect > RoundedAspect;
    public bool HomeBar => false;

    // The runtime has no portable way to learn these three, and 0 stands for unknown.
    public int GraphicsMemorySize => 0;
    public int GraphicsShaderLevel => 0;
    public int ProcessorFrequency => 0;

    public int ProcessorCount => Environment.ProcessorCount;

    /// <summary>In megabytes.</summary>
    public int SystemMemorySize => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    public string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>The local zone's offset from UTC on the first day of 1970, in milliseconds.</summary>
    public long TimeZoneOffsetCSharp =>
        (long)Clock.Provider.LocalTimeZone.GetUtcOffset(new DateTime(1970, 1, 1)).TotalMilliseconds;

    public abstract string UniqueIdentifier { get; }
    public abstract string AdvertisingIdentifier { get; }
    public abstract string Country { get; }
    public abstract string DeviceLanguageCode { get; }
    public abstract string NetworkType { get; }
    public abstract string APMacAddress { get; }
    public abstract string APSSID { get; }
    public abstract string SystemVersion { get; }
    public abstract int SystemSDKVersion { get; }
    public abstract string CarrierName { get; }
    public abstract long TimeZoneOffset { get; }
    public abstract BuildSource BuildSource { get; }
    public abstract string Signature { get; }
    public abstract bool LimitAdTracking { get; }
    public abstract string TimeZone { get; }
    public abstract Platform Platform { get; }
    public abstract int SafePaddingLeft { get; }
    public abstract int SafePaddingRight { get; }
    public abstract int SafePaddingTop { get; }
    public abstract int SafePaddingBottom { get; }
    public abstract int NotchHeight { get; }
    public abstract int BottomNotchHeight { get; }
    public abstract string? SingularCountry { get; }
    /// <summary>
    /// A platform that has to ask overrides this together with PromptForAdvertisingID, which does
    /// nothing by default.
    /// </summary>
    public virtual bool NeedsPromptForAdvertisingID => false;

    /// <summary>Connects to the platform. The platform's own facts are known only afterwards.</summary>
    public abstract void Init();

    /// <summary>
    /// The starting point differs by platform, boot on Android and 1970 on the desktop, so use the
    /// difference between two readings and not a reading by itself.
    /// </summary>
    public abstract long GetSystemTimeMillis();

    public abstract float GetKeyboardHeight();

    public virtual void PromptForAdvertisingID() { }

    private static bool IsCellular(NetworkInterfaceType type) =>
        type is NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2;

    /// <summary>
    /// Gives one type for each adapter that is up. Loopback and tunnels are left out because either
    /// would make a device with only a cellular link seem to have another connection.
    /// </summary>
    private static List<NetworkInterfaceType> Connections()
    {
        try
        {
            return
            [
                .. NetworkInterface
                    .GetAllNetworkInterfaces()
                    .Where(adapter => adapter.OperationalStatus == OperationalStatus.Up)
                    .Select(adapter => adapter.NetworkInterfaceType)
                    .Where(type =>
                        type is not (NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel)
                    ),
            ];
        }
        catch (NetworkInformationException)
        {
            // Reads as no connection, so after a failed query ConnectedToCell and ConnectedToWIFI
            // are both false.
            return [];
        }
    }
}
