namespace Network.DTOs.Avatar;

/// <summary>The skin tones the game offers, as colour codes. The server may send others.</summary>
public static class SkinTones
{
    public const string Light = "f1c89e";
    public const string Dark = "7c5c49";
}
