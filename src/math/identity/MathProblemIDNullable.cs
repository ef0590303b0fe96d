/*
 * Pairs an id with a flag and converts to and from MathProblemID?, so UserMath can store this type
 * and expose the nullable one. The default value means no id.
 */
namespace Cobblestep.MathProblems;

/// <summary>An optional skill id in a form that the saved game can hold.</summary>
public readonly record struct MathProblemIDNullable
{
    public readonly MathProblemID Value;
    public readonly bool HasValue;

    public MathProblemIDNullable(MathProblemID value) => (Value, HasValue) = (value, true);

    public static implicit operator MathProblemIDNullable(MathProblemID id) => new(id);

    public static implicit operator MathProblemIDNullable(MathProblemID? id) =>
        id is { } value ? new MathProblemIDNullable(value) : default;

    public static implicit operator MathProblemID?(MathProblemIDNullable id) => id.HasValue ? id.Value : null;

    /// <summary>
    /// An empty value gives the default id here, not an exception, so check HasValue first.
    /// </summary>
    public static explicit operator MathProblemID(MathProblemIDNullable id) => id.Value;

    public bool Equals(MathProblemIDNullable other) =>
        HasValue == other.HasValue && (!HasValue || Value == other.Value);

    /// <summary>
    /// Empty values are equal whatever Value holds, so they must share one hash.
    /// </summary>
    public override int GetHashCode() => HasValue ? Value.GetHashCode() * 397 ^ 1 : 0;

    public override string ToString() => HasValue ? Value.ToString() : "Null";
}
