/*
 * Gathers the device's properties and the build's version into one AppClientInfo, which
 * Game.SendBootStats queues after the startup event. It only reads, so the device info must have
 * been initialized first, as Game.InitOnce does.
 */
using Tamberlyn.Login.Client;

namespace Cobblestep;

/// <summary>What each start tells the server about the device.</summary>
internal static class ClientInfo
{
    /// <summary>
    /// Most values are copied straight from the device, but APSSID is passed through the SHA1
    /// service first. Version comes from the application, and FullVersion and Revision from
    /// BuildVersion. Language is always "en", whatever the device is set to; the device's own code
    /// travels in RawLanguage, so a reader who wants the player's language must look there.
    /// </summary>
    public static AppClientInfo Describe(IDeviceInfo device, SHA1Service sha1) =>
        new()
        {
            TimeZone = device.TimeZone,
            TimeZoneOffset = device.TimeZoneOffset,
            Platform = device.Platform,
            APSSIDHash = sha1.Hash(device.APSSID),
            UniqueIdentifier = device.UniqueIdentifier,
            AdvertisingIdentifier = device.AdvertisingIdentifier,
            APMACAddress = device.APMacAddress,
            BuildSource = device.BuildSource,
            Version = Application.Version,
            PackageName = device.PackageName,
            PhoneModel = device.PhoneModel,
            IsConnectedToCell = device.ConnectedToCell,
            IsConnectedToWiFi = device.ConnectedToWIFI,
            ScreenWidth = device.ScreenWidth,
            ScreenHeight = device.ScreenHeight,
            ScreenDensity = device.ScreenDensity,
            NetworkType = device.NetworkType,
            SystemVersion = device.SystemVersion,
            SDKVersion = device.SystemSDKVersion,
            CarrierName = device.CarrierName,
            LimitAdTracking = device.LimitAdTracking,
            GraphicsMemorySize = device.GraphicsMemorySize,
            GraphicsShaderLevel = device.GraphicsShaderLevel,
            ProcessorCount = device.ProcessorCount,
            ProcessorFrequency = device.ProcessorFrequency,
            SystemMemorySize = device.SystemMemorySize,
            OperatingSystem = device.OperatingSystem,
            FullVersion = BuildVersion.Value,
            Revision = BuildVersion.Revision,
            Language = "en",
            RawLanguage = device.DeviceLanguageCode,
            Country = device.Country,
            SingularCountry = device.SingularCountry,
        };
}
