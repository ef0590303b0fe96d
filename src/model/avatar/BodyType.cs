namespace Network.DTOs.Avatar;

/// <summary>An avatar's body and outfit.</summary>
public enum BodyType
{
    Default,
    Old,
    Farmer,
    Fire,
    Police,
    Casual,
    Business,
    Doctor,
    Princess,
    Lizard,
    Panda,
    Cat,
    EvilBunny,
    Zombie,
}
