/*
 * Gathers in one flat record what is known about the device, its network and identifiers, the
 * build, the screen and the language. WireJson writes the members in declaration order under the
 * names spelled here, so a rename changes the JSON. Nothing is required: an unset string is sent
 * as null, an unset number as zero and an unset flag as false.
 */
using Tamberlyn.Login.Client;

namespace Network.DTOs.Stats;

/// <summary>The device and the build, sent once each start.</summary>
public record struct AppClientInfo : IPlayerStat
{
    /// <summary>
    /// Taken from the type's name, so renaming the type changes this value too.
    /// </summary>
    public readonly string Stat => nameof(AppClientInfo);
    public DateTimeOffset Time { get; set; }
    public string? TimeZone { get; set; }
    public long TimeZoneOffset { get; set; }

    /// <summary>
    /// Left unset, it is sent as the string Default, and so is BuildSource.
    /// </summary>
    [ByName]
    public Platform Platform { get; set; }
    public string? APSSIDHash { get; set; }
    public string? UniqueIdentifier { get; set; }
    public string? AdvertisingIdentifier { get; set; }
    public string? APMACAddress { get; set; }

    [ByName]
    public BuildSource BuildSource { get; set; }
    public string? Version { get; set; }
    public string? PackageName { get; set; }
    public string? PhoneModel { get; set; }
    public bool IsConnectedToCell { get; set; }
    public bool IsConnectedToWiFi { get; set; }
    public int ScreenWidth { get; set; }
    public int ScreenHeight { get; set; }
    public float ScreenDensity { get; set; }
    public string? NetworkType { get; set; }
    public string? SystemVersion { get; set; }
    public int SDKVersion { get; set; }
    public string? CarrierName { get; set; }
    public bool LimitAdTracking { get; set; }
    public int GraphicsMemorySize { get; set; }
    public int GraphicsShaderLevel { get; set; }
    public int ProcessorCount { get; set; }
    public int ProcessorFrequency { get; set; }
    public int SystemMemorySize { get; set; }
    public string? OperatingSystem { get; set; }
    public int FullVersion { get; set; }
    public string? Revision { get; set; }
    public string? Language { get; set; }
    public string? RawLanguage { get; set; }
    public string? Country { get; set; }
    public string? SingularCountry { get; set; }
}
