namespace Numbloom.Engine;

/// <summary>This frame's pointers, keys and typed text. The host reports them to <see cref="Feed"/>.</summary>
public static class Input
{
    private static readonly RunLocal<InputFeed> OfRun = new(() => new InputFeed());

    public static InputFeed Feed => OfRun.Value;

    public static Pointer Mouse => Feed.Pointers[0];

    /// <summary>The mouse, then every finger seen so far, whether down or not.</summary>
    public static IReadOnlyList<Pointer> Pointers => Feed.Pointers;

    /// <summary>Wheel notches; positive is away from the user.</summary>
    public static float Wheel => Feed.Wheel;

    public static string Text => Feed.Text;

    public static bool WentDown(Key key) => Feed.Pressed.Contains(key);

    public static bool WentUp(Key key) => Feed.Released.Contains(key);

    /// <summary>Whether the key went down or, being held, repeated.</summary>
    public static bool WasTyped(Key key) => WentDown(key) || Feed.Repeated.Contains(key);

    /// <summary>Like <see cref="WentDown"/>, but true for the first caller only: one press reaches one screen.</summary>
    public static bool TakePress(Key key) => Feed.Pressed.Remove(key);

    /// <summary>Like <see cref="WentUp"/>, but true for the first caller only.</summary>
    public static bool TakeRelease(Key key) => Feed.Released.Remove(key);

    internal static void BeginFrame() => Feed.BeginFrame();
}
