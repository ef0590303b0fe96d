namespace Cobblestep.Persistence;

/// <summary>A date and time saved as its ticks. Whether it was local or universal is not kept.</summary>
public struct SerializableDateTime(long ticks)
{
    /// <summary>The end of the year 9998, which leaves room to add days to any saved date.</summary>
    public const double LatestTicks = 3_155_063_616e9;

    [Saved, Within(0, LatestTicks)]
    long ticks = ticks;

    public SerializableDateTime(DateTime value)
        : this(value.Ticks) { }

    public DateTime Value
    {
        readonly get => new(ticks);
        set => ticks = value.Ticks;
    }

    public static implicit operator DateTime(SerializableDateTime saved) => saved.Value;

    public static explicit operator SerializableDateTime(DateTime value) => new(value);
}

/// <summary>A time span saved as its ticks.</summary>
public struct SerializableTimeSpan(long ticks)
{
    [Saved]
    long ticks = ticks;

    public TimeSpan Value
    {
        readonly get => new(ticks);
        set => ticks = value.Ticks;
    }

    public static implicit operator TimeSpan(SerializableTimeSpan saved) => saved.Value;
}
