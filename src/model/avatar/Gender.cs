namespace Network.DTOs.Avatar;

/// <summary>An avatar's gender.</summary>
public enum Gender
{
    None,
    Male,
    Female,
}
