namespace Cobblestep.Simulation.Debugging;

/// <summary>The switches of the developer menu. They are never saved.</summary>
public static class DebugHelper
{
    public const int NoDebugLevel = -1;

    private static readonly RunLocal<Switches> Current = new(() => new Switches());

    public static ref bool InstantKills => ref Current.Value.InstantKills;

    /// <summary>Blows barely scratch. <see cref="InstantKills"/> wins when both are on.</summary>
    public static ref bool MinDamage => ref Current.Value.MinDamage;

    /// <summary>The next level is a short generated one.</summary>
    public static ref bool FastLevels => ref Current.Value.FastLevels;
    public static ref bool ShopIsFree => ref Current.Value.ShopIsFree;

    /// <summary>The index of the level to play next, or <see cref="NoDebugLevel"/>.</summary>
    public static ref int DebugLevel => ref Current.Value.DebugLevel;
    public static bool OnlyDebugMath
    {
        get => MathProblemBank.OnlyDebugMath;
        set => MathProblemBank.OnlyDebugMath = value;
    }

    /// <summary>Watering and feeding come round in minutes and seconds.</summary>
    public static ref bool FastTimers => ref Current.Value.FastTimers;

    /// <summary>Chests open without asking anything.</summary>
    public static ref bool SkipMath => ref Current.Value.SkipMath;

    private sealed class Switches
    {
        public bool InstantKills;
        public bool MinDamage;
        public bool FastLevels;
        public bool ShopIsFree;
        public int DebugLevel = NoDebugLevel;
        public bool FastTimers;
        public bool SkipMath;
    }
}
