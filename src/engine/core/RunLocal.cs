namespace Numbloom.Engine;

/// <summary>
/// A process-wide value that lasts for one run of the engine and starts afresh with the next
/// <see cref="FrameLoop"/>. All mutable static state is held in one of these, so that a test can quit the
/// game and start it again in the same process.
/// </summary>
public sealed class RunLocal<T>(Func<T>? create = null)
{
    private T value = default!;
    private int run = -1;

    public T Value
    {
        get
        {
            if (run != Run.Number)
                Value = create is null ? default! : create();
            return value;
        }
        set
        {
            this.value = value;
            run = Run.Number;
        }
    }
}

internal static class Run
{
    public static int Number { get; private set; }

    public static void StartAfresh() => Number++;
}
