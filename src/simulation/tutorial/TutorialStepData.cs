namespace Cobblestep.Simulation;

/// <summary>The steps of an act, as its enumeration lists them.</summary>
public readonly record struct TutorialStepData(int MaxStep, IReadOnlyList<Enum> Values, Type StepEnumType)
{
    public static TutorialStepData Of<T>()
        where T : struct, Enum
    {
        Enum[] values = [.. Enum.GetValues<T>().Cast<Enum>()];
        return new TutorialStepData(values.Max(Convert.ToInt32), values, typeof(T));
    }

    public string? GetStepName(int step) => Values.ElementAtOrDefault(step)?.ToString();
}
