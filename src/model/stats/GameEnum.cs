namespace Network.DTOs;

/// <summary>The games that report to the server.</summary>
public enum GameEnum
{
    Numbloom,
}
