/*
 * Declares a read-only set of device facts, with no setters and no way in the signatures to report
 * that a fact is unknown, apart from the one nullable string.
 */
namespace Tamberlyn.Login.Client;

/// <summary>Facts about the device, for statistics and crash reports.</summary>
public interface IDeviceInfo
{
    string DeviceLanguageCode { get; }
    string PackageName { get; }
    string PhoneModel { get; }
    string UniqueIdentifier { get; }
    string AdvertisingIdentifier { get; }
    string APMacAddress { get; }
    string SystemVersion { get; }
    int SystemSDKVersion { get; }
    BuildSource BuildSource { get; }
    Platform Platform { get; }
    bool ConnectedToCell { get; }
    bool ConnectedToWIFI { get; }
    bool ShouldRestrictDataUsage { get; }
    int ScreenWidth { get; }
    int ScreenHeight { get; }
    float ScreenDensity { get; }
    int GraphicsMemorySize { get; }
    int GraphicsShaderLevel { get; }
    int ProcessorCount { get; }
    int ProcessorFrequency { get; }
    int SystemMemorySize { get; }
    string OperatingSystem { get; }
    /// <summary>
    /// This and TimeZoneOffset are both plain longs whose types carry no unit, so the compiler will
    /// not catch one used for the other.
    /// </summary>
    long TimeZoneOffsetCSharp { get; }
    string Country { get; }
    string NetworkType { get; }
    string APSSID { get; }
    string CarrierName { get; }
    long TimeZoneOffset { get; }
    string Signature { get; }
    bool LimitAdTracking { get; }
    string TimeZone { get; }
    int NotchHeight { get; }
    int BottomNotchHeight { get; }
    bool RoundedCorners { get; }
    /// <summary>
    /// Ask again at each use, since a stored time goes stale.
    /// </summary>
    long GetSystemTimeMillis();
    float GetKeyboardHeight();
    bool HomeBar { get; }
    /// <summary>
    /// Null is a permitted answer here, so callers must handle it.
    /// </summary>
    string? SingularCountry { get; }
}
