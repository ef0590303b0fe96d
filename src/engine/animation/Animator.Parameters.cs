/*
 * Holds the triggers and float parameters that steer the animator. Triggers wait in a list until
 * the end-of-frame update turns them into state requests.
 */
namespace Numbloom.Engine;

public sealed partial class Animator
{
    private readonly List<int> triggers = [];
    private readonly Dictionary<string, float> parameters = [];

    /// <summary>
    /// String hashes differ between runs of the program, so never save one.
    /// </summary>
    public static int StringToHash(ReadOnlySpan<char> name) => string.GetHashCode(name);

    public void SetTrigger(string name) => SetTrigger(StringToHash(name));

    /// <summary>Asks for a state at the next update. Triggers are taken in the order they were set.</summary>
    public void SetTrigger(int hash)
    {
        // A trigger set twice counts once, at its later place.
        triggers.Remove(hash);
        triggers.Add(hash);
    }

    public void ResetTrigger(string name) => triggers.Remove(StringToHash(name));

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    private void TakeTriggers()
    {
        foreach (var hash in triggers)
            if (Find(hash) is { } motion)
                Request(motion);
        triggers.Clear();
    }
}
