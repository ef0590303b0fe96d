namespace Cobblestep.Simulation.Entities.Components;

/// <summary>Moments of care are saved as local <see cref="DateTime.Ticks"/>, with 0 for "never".</summary>
internal static class SavedInstant
{
    /// <summary>The first moment of the year 9999: anything up to it makes a valid date.</summary>
    public const long Latest = 3_155_063_616_000_000_000;
}
