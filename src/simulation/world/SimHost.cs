/*
 * Holds the installed host in one RunLocal slot: Current throws while that is null, whereas
 * CurrentOrNull returns the null and can also set it.
 */
namespace Cobblestep.Simulation;

/// <summary>Holds the one host of this run.</summary>
public static class SimHost
{
    private static readonly RunLocal<ISimHost?> Installed = new();

    public static ISimHost Current
    {
        get => Installed.Value ?? throw new InvalidOperationException("The simulation has no host yet.");
        set => Installed.Value = value;
    }

    public static ISimHost? CurrentOrNull
    {
        get => Installed.Value;
        set => Installed.Value = value;
    }
}
