using System.Reflection;
using System.Text.Json;

namespace Cobblestep.Persistence;

/// <summary>A place that holds a value of some form, and may hold null only if it is declared nullable.</summary>
internal sealed class Slot(string name, Form form, Func<NullabilityInfo> nullability)
{
    // Slow to find out, and most places never see a null.
    private bool? isNullable;

    private bool IsNullable => isNullable ??= nullability().ReadState != NullabilityState.NotNull;

    public void Write(DocumentWriter writer, object? value)
    {
        if (value is not null)
            form.Write(writer, value);
        else if (IsNullable)
            writer.Json.WriteNullValue();
        else
            throw new InvalidOperationException($"Cannot save null in {name}.");
    }

    public object? Read(DocumentReader reader, JsonElement json) =>
        json.ValueKind != JsonValueKind.Null ? form.Read(reader, json)
        : IsNullable ? null
        : throw new DamagedSaveException($"The saved game has null in {name}.");

    /// <summary>Checks the value that stays in place of one the document lacks.</summary>
    public void CheckInitial(object? value)
    {
        if (value is null ? !IsNullable : !form.Allows(value))
            throw new DamagedSaveException($"The saved game lacks {name}.");
    }
}
