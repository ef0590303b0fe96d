namespace Cobblestep.Persistence;

/// <summary>An optional date and time in a form that can be saved.</summary>
public struct NullableDateTime
{
    [Saved, Within(0, SerializableDateTime.LatestTicks)]
    long ticks;

    [Saved]
    bool hasValue;

    public DateTime? Value
    {
        readonly get => hasValue ? new DateTime(ticks) : null;
        set
        {
            hasValue = value.HasValue;
            ticks = value?.Ticks ?? ticks;
        }
    }

    public static implicit operator DateTime?(NullableDateTime saved) => saved.Value;
}

/// <summary>An optional time span in a form that can be saved.</summary>
public struct NullableTimeSpan
{
    [Saved]
    long ticks;

    [Saved]
    bool hasValue;

    public TimeSpan? Value
    {
        readonly get => hasValue ? new TimeSpan(ticks) : null;
        set
        {
            hasValue = value.HasValue;
            ticks = value?.Ticks ?? ticks;
        }
    }

    public static implicit operator TimeSpan?(NullableTimeSpan saved) => saved.Value;
}

/// <summary>An optional integer in a form that can be saved.</summary>
public struct NullableLong
{
    [Saved]
    long value;

    [Saved]
    bool hasValue;

    public long? Value
    {
        readonly get => hasValue ? value : null;
        set
        {
            hasValue = value.HasValue;
            this.value = value ?? this.value;
        }
    }

    public static implicit operator long?(NullableLong saved) => saved.Value;
}
