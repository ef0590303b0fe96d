/*
 * Writes and reads numbers and enumeration members, correcting a stray value on writing but
 * refusing the document for one on reading. NumberForm keeps the range that IntegerForm and
 * FloatForm share, while EnumForm tests against the numbers its type declares. Read returns a
 * boxed value of the member's own type, because reflection will not narrow it when the field is
 * set.
 */
using System.Globalization;
using System.Text.Json;

namespace Cobblestep.Persistence;

/// <summary>A finite number within its member's bounds.</summary>
internal abstract class NumberForm(WithinAttribute? bounds, double largest) : Form
{
    protected double Min { get; } = Math.Max(bounds?.Min ?? -largest, -largest);
    /// <summary>
    /// An open upper bound shrinks to what the type can hold: for a float, double.MaxValue becomes
    /// float.MaxValue.
    /// </summary>
    protected double Max { get; } = Math.Min(bounds?.Max ?? largest, largest);

    public override bool Allows(object value) => IsInRange(((IConvertible)value).ToDouble(null));

    /// <summary>
    /// NaN fails both comparisons and so counts as out of range.
    /// </summary>
    protected bool IsInRange(double number) => number >= Min && number <= Max;

    protected object Checked(object value) =>
        Allows(value) ? value : throw new DamagedSaveException($"{value} is not from {Min} to {Max}.");
}

/// <summary>An integer of 8 to 64 bits.</summary>
internal sealed class IntegerForm(Type type, WithinAttribute? bounds) : NumberForm(bounds, double.MaxValue)
{
    public override void Write(DocumentWriter writer, object value)
    {
        var number = ((IConvertible)value).ToInt64(null);
        // Clamping goes through double, which cannot hold every integer above 2^53, so a number in
        // range is written untouched. With bounds 0 to 10, 12 is written as 10.
        writer.Json.WriteNumberValue(IsInRange(number) ? number : (long)Math.Clamp(number, Min, Max));
    }

    /// <summary>
    /// ChangeType throws on overflow, such as 300 for a byte, before the bounds are tested.
    /// </summary>
    public override object Read(DocumentReader reader, JsonElement json) =>
        Checked(Convert.ChangeType(json.GetInt64(), type, CultureInfo.InvariantCulture));
}

/// <summary>A float or a double, in the fewest digits that read back the same.</summary>
internal sealed class FloatForm(bool isSingle, WithinAttribute? bounds)
    : NumberForm(bounds, isSingle ? float.MaxValue : double.MaxValue)
{
    public override void Write(DocumentWriter writer, object value)
    {
        var number = isSingle ? (float)value : (double)value;
        // Clamp would let NaN through, so it becomes 0 first; with a minimum of 1 it is then
        // written as 1.
        number = Math.Clamp(double.IsNaN(number) ? 0 : number, Min, Max);
        // Narrowed again so that 0.1f is written as 0.1 and not as its longer double expansion.
        if (isSingle)
            writer.Json.WriteNumberValue((float)number);
        else
            writer.Json.WriteNumberValue(number);
    }

    /// <summary>
    /// The cast to object stops the conditional from widening the float to a double.
    /// </summary>
    public override object Read(DocumentReader reader, JsonElement json) =>
        Checked(isSingle ? json.GetSingle() : (object)json.GetDouble());
}

/// <summary>A member of an enumeration, as its number.</summary>
internal sealed class EnumForm(Type type) : Form
{
    private readonly long[] members = NumbersOf(type);
    private readonly bool isFlags = type.IsDefined(typeof(FlagsAttribute), inherit: false);

    public override void Write(DocumentWriter writer, object value)
    {
        var number = ((IConvertible)value).ToInt64(null);
        writer.Json.WriteNumberValue(IsMember(number) ? number : members[0]);
    }

    public override object Read(DocumentReader reader, JsonElement json)
    {
        var number = json.GetInt64();
        return IsMember(number)
            ? Enum.ToObject(type, number)
            : throw new DamagedSaveException($"{number} is not a {type.Name}.");
    }

    /// <summary>
    /// Flags accept any number, since a combination such as 1 | 2 need not be declared as a member.
    /// </summary>
    private bool IsMember(long number) => isFlags || Array.IndexOf(members, number) >= 0;

    private static long[] NumbersOf(Type type)
    {
        var values = type.GetEnumValuesAsUnderlyingType();
        var numbers = new long[values.Length];
        for (var i = 0; i < numbers.Length; i++)
            numbers[i] = ((IConvertible)values.GetValue(i)!).ToInt64(null);
        return numbers;
    }
}
