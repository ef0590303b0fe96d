namespace Cobblestep.Simulation;

/// <summary>The sounds and music that the world names. Saved by number.</summary>
public enum SoundType
{
    None,
    Death,
    ChestReward,
    ChestCreak,
    UIPress,
    HiddenObjectReward,
    CasualGameMusic01,
    CasualGameMusic04,
    CasualGameMusic07,
    CasualGameMusic10,
    CasualGameMusic11,
    CasualGameMusic13,
    CasualGameMusic14,
    CasualGameMusic20,
    CasualGameMusic05,
}
