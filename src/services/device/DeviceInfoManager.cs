/*
 * Creates the device facts, Android's if a host is set by then and otherwise the desktop's, and
 * hands them to the exception logger. The first component survives scene loads; a later one
 * destroys its own owner and changes nothing else.
 */
using Tamberlyn.QZ.Client.Util;

namespace Cobblestep.NativeInterfaces;

/// <summary>Keeps the one <see cref="NativeInterfaces.DeviceInfo"/> for the whole run.</summary>
public sealed class DeviceInfoManager : Component
{
    private static readonly RunLocal<DeviceInfoManager?> InUse = new();

    public static DeviceInfoManager Instance => InUse.Value.OrNull() ?? Scenes.Add(new DeviceInfoManager());

    public DeviceInfo DeviceInfo { get; } =
        AndroidHost.Current is { } host ? new AndroidDeviceInfo(host) : new EditorDeviceInfo();

    protected override void OnCreated()
    {
        if (InUse.Value.Exists())
        {
            Owner.Destroy();
            return;
        }
        InUse.Value = this;
        Scenes.KeepAcrossLoads(Owner);
        ExceptionLogger.DeviceInfo = DeviceInfo;
    }
}
