/*
 * The strings are the cues that simulation code passes to Animate, and the hash fields are
 * Animator ids computed from those same constants, so renaming a cue changes both together.
 */
namespace Cobblestep.Simulation.Entities;

/// <summary>The cues that an entity sends to its view.</summary>
public static class AnimationTypes
{
    public const string Attack = "Attack";
    public const string Idle = "Idle";
    public const string Jump = "Jump";
    public const string Open = "Open";
    public const string OpenBroken = "OpenBroken";
    public const string Death = "Death";
    public const string Hit = "Hit";
    public const string Walk = "Walk";
    public const string Wave = "Wave";

    /// <summary>
    /// Computed once for the class. Jump, OpenBroken and Wave have no hash field here.
    /// </summary>
    public static readonly int DeathHash = Animator.StringToHash(Death);
    public static readonly int HitHash = Animator.StringToHash(Hit);
    public static readonly int AttackHash = Animator.StringToHash(Attack);
    public static readonly int OpenHash = Animator.StringToHash(Open);
    public static readonly int IdleHash = Animator.StringToHash(Idle);
    public static readonly int WalkHash = Animator.StringToHash(Walk);
}
