namespace Cobblestep.Util.Engine;

/// <summary>Keys of the preference store.</summary>
public static class PlayerPrefConstants
{
    /// <summary>When present, stands in for the device's identifier in the device facts.</summary>
    public const string LastUniqueID = "LAST_UNIQUE_ID";
}
