/*
 * Decides by reflection which fields of a type are saved and under what names. AllOf goes through
 * the base types first and hands each declared field to From, which finds the property behind a
 * backing field, reads the attributes there and asks Form.For how to save the type. A field that
 * From turns down is left out. Each one kept pairs its JSON name with the FieldInfo and a Slot
 * that checks for null.
 */
using System.Reflection;
using System.Text.Json;

namespace Cobblestep.Persistence;

/// <summary>One saved field, or the field behind one saved auto-property.</summary>
internal sealed record SavedMember(JsonEncodedText Name, FieldInfo Field, Slot Slot)
{
    private const string BackingSuffix = ">k__BackingField";
    /// <summary>
    /// DeclaredOnly keeps inherited fields out, as the recursion in AllOf has already added them.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>In declaration order, a base class's first.</summary>
    public static SavedMember[] AllOf(Type type)
    {
        List<SavedMember> members = type.BaseType is { } parent ? [.. AllOf(parent)] : [];
        var fields = type.GetFields(Declared);
        // GetFields promises no order, while metadata tokens within a type follow the
        // declarations. Tokens of fields share their high byte, so the subtraction cannot
        // overflow.
        Array.Sort(fields, (a, b) => a.MetadataToken - b.MetadataToken);
        foreach (var field in fields)
            if (From(field, type) is { } member)
                members.Add(member);
        return [.. members];
    }

    private static SavedMember? From(FieldInfo field, Type owner)
    {
        // For "<Gold>k__BackingField" the slice drops the first character and the suffix, which
        // leaves "Gold".
        var property = field.Name.EndsWith(BackingSuffix, StringComparison.Ordinal)
            ? owner.GetProperty(field.Name[1..^BackingSuffix.Length], Declared)
            : null;
        var declaration = (MemberInfo?)property ?? field;
        var mark = Find<SavedAttribute>(declaration);
        // A backing field is itself private, so an unmarked auto-property is saved only if its
        // owner is a value type and its getter is public. In a class it needs a mark.
        var isPublic = field.IsPublic || (owner.IsValueType && property?.GetMethod?.IsPublic == true);
        if (mark is null && (!isPublic || Find<NotSavedAttribute>(declaration) is not null))
            return null;

        var fullName = $"{owner.Name}.{declaration.Name}";
        NullabilityInfo Nullability() =>
            property is null
                ? new NullabilityInfoContext().Create(field)
                : new NullabilityInfoContext().Create(property);
        // Without a form, an unmarked field is skipped silently, but a marked one throws, so that
        // a requested save is not lost unnoticed.
        if (
            Form.For(
                field.FieldType,
                mark is SharedAttribute,
                Find<WithinAttribute>(declaration),
                Nullability
            )
            is not { } form
        )
            return mark is null
                ? null
                : throw new InvalidOperationException($"{fullName} is marked, but its type cannot be saved.");

        return new SavedMember(
            JsonEncodedText.Encode(mark?.Name ?? declaration.Name),
            field,
            new Slot(fullName, form, Nullability)
        );
    }

    /// <summary>
    /// Attributes derived from T match too, so the search for SavedAttribute can return the
    /// SharedAttribute that From tests for.
    /// </summary>
    private static T? Find<T>(MemberInfo member)
        where T : Attribute =>
        member.GetCustomAttributes(typeof(T), inherit: false) is [T mark, ..] ? mark : null;
}
