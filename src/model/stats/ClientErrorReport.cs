/*
 * Describes an exception by its stack trace, the build and the device. Unlike AppClientInfo, this
 * is a class, so two variables can share one report and a change through either shows in both.
 */
using Tamberlyn.Login.Client;

namespace Network.DTOs.Stats;

/// <summary>An exception: either a crash, or one the game survived.</summary>
public sealed class ClientErrorReport : IPlayerStat
{
    public string Stat => nameof(ClientErrorReport);
    public string? UniqueIdentifierHash { get; set; }
    public string? AdvertisingIdentifierHash { get; set; }
    public string? ApMacAddressHash { get; set; }

    [ByName]
    public BuildSource BuildSource { get; set; }
    public string? Version { get; set; }
    public string? PackageName { get; set; }
    public string? PhoneModel { get; set; }
    public string? SystemVersion { get; set; }
    public int SdkVersion { get; set; }
    public int BuildNumber { get; set; }
    public string? StackTrace { get; set; }
    public DateTimeOffset Time { get; set; }

    [ByName]
    public Platform Platform { get; set; }
    /// <summary>
    /// False, the default, marks an exception the game survived.
    /// </summary>
    public bool IsCrash { get; set; }
}
