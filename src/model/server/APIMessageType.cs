namespace Network.DTOs;

/// <summary>What a message in a reply means.</summary>
public enum APIMessageType
{
    Info,
    Error,
    UpgradeAvailable,
    UpgradeRequired,
    DowngradeRequired,
}
