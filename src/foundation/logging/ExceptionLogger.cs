using System.Security.Cryptography;
using System.Text;
using Cobblestep;
using Cobblestep.Services;
using Microsoft.Extensions.Logging;
using Network.DTOs.Stats;
using R3;
using Tamberlyn.Login.Client;

namespace Tamberlyn.QZ.Client.Util;

/// <summary>
/// Turns exceptions into error reports. An unhandled one is a crash and ends the program; one that was
/// logged as an error is reported as silent, and the game goes on.
/// </summary>
public static partial class ExceptionLogger
{
    private static readonly RunLocal<IDeviceInfo?> Device = new();
    private static readonly RunLocal<IBaseStatQueue?> Queue = new();
    private static readonly EngineLogger Logger = new(typeof(ExceptionLogger).FullName!);

    public static IDeviceInfo? DeviceInfo
    {
        get => Device.Value;
        set => Device.Value = value;
    }

    public static IBaseStatQueue? StatQueue
    {
        get => Queue.Value;
        set => Queue.Value = value;
    }

    public static void Init()
    {
        EngineLog.Handler = new InterceptErrorLogHandler(EngineLog.Handler);
        // Left alone, R3 would print what a subscriber throws and carry on.
        ObservableSystem.RegisterUnhandledExceptionHandler(exception => EngineLog.Exception(exception));
    }

    /// <summary>The exception's first line, then its stack trace.</summary>
    public static string FormatException(Exception ex)
    {
        if (ex is AggregateException { InnerException: { } inner })
            ex = inner;
        return $"{ex.ToString().Split('\n', 2)[0]}\n{ex.StackTrace}";
    }

    public static string SHA1Hash(string text) =>
        Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(text)));

    public static void LogToServer(string exception, DateTime time, bool isCrash) =>
        LogToServerInternal(exception, time, isCrash, wasCached: false);

    /// <summary>Queues a report. Any thread may call this, and it never throws.</summary>
    public static void LogToServerInternal(string exception, DateTime time, bool isCrash, bool wasCached) =>
        OnMainThread(() =>
        {
            try
            {
                var queue =
                    StatQueue ?? throw new InvalidOperationException("There is no statistics queue yet.");
                queue.EnqueueImportant(CreateReport(exception, time, isCrash));
            }
            catch (Exception failure)
            {
                // Attaching the exception would ask for another report.
                Logger.LogError("Failed to create client error report {Reason}", failure.Message);
            }
        });

    private static ClientErrorReport CreateReport(string exception, DateTime time, bool isCrash)
    {
        var report = new ClientErrorReport
        {
            StackTrace = exception,
            Version = Application.Version,
            Time = time,
            BuildNumber = BuildVersion.Value,
            IsCrash = isCrash,
        };
        if (DeviceInfo is not { } device)
            return report;
        report.PhoneModel = device.PhoneModel;
        report.SdkVersion = device.SystemSDKVersion;
        report.BuildSource = device.BuildSource;
        report.PackageName = device.PackageName;
        report.SystemVersion = device.SystemVersion;
        report.UniqueIdentifierHash = SHA1Hash(DeviceIdentity.UniqueIdentifier);
        report.AdvertisingIdentifierHash = SHA1Hash(device.AdvertisingIdentifier);
        report.ApMacAddressHash = SHA1Hash(device.APMacAddress);
        report.Platform = device.Platform;
        return report;
    }

    private static void OnMainThread(Action action)
    {
        if (FrameLoop.Current.IsOnMainThread)
            action();
        else
            FrameLoop.Current.Post(action);
    }
}
