namespace Cobblestep.Simulation.Entities;

/// <summary>The cues that an entity sends to its view.</summary>
public static class AnimationTypes
{
    public const string Attack = "Attack";
    public const string Idle = "Idle";
    public const string Jump = "Jump";
    public const string Open = "Open";
    public const string OpenBroken = "OpenBroken";
}
