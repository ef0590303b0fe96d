using Network.DTOs.Avatar;

namespace Cobblestep.Simulation;

/// <summary>The hero's look as saved before version 4.</summary>
public enum SkinType : byte
{
    FarmerManLight,
    PoliceWomanLight,
    FireManDark,
    CasualWomanDark,
    FarmerWomanLight,
    OldMan_Light,
    OldMan_Dark,
    BusinessMan_Light,
    BusinessMan_Dark,
    Doctor_Light,
    Doctor_Dark,
    OldWoman_Light,
    OldWoman_Dark,
    PoliceWoman_Light,
    PoliceWoman_Dark,

    /// <summary>The look is in <see cref="User.PlayerAvatar"/> instead.</summary>
    UpgradeToBodyType,
}

/// <summary>Turns an old skin into today's avatar.</summary>
public static class SkinTypeExtensions
{
    public static AvatarDefinition ToAvatar(this SkinType skin) =>
        skin switch
        {
            SkinType.PoliceWomanLight => new(BodyType.Police, Gender.Female, SkinTones.Light),
            SkinType.FireManDark => new(BodyType.Fire, Gender.Male, SkinTones.Dark),
            SkinType.CasualWomanDark => new(BodyType.Casual, Gender.Female, SkinTones.Dark),
            SkinType.FarmerWomanLight => new(BodyType.Farmer, Gender.Female, SkinTones.Light),
            _ => new(BodyType.Farmer, Gender.Male, SkinTones.Light),
        };
}
