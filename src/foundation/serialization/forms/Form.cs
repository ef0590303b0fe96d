using System.Reflection;
using System.Text.Json;

namespace Cobblestep.Persistence;

/// <summary>How one kind of value is written and read. Forms use plain reflection, so first use compiles nothing.</summary>
internal abstract class Form
{
    public abstract void Write(DocumentWriter writer, object value);

    public abstract object Read(DocumentReader reader, JsonElement json);

    /// <summary>Whether a value that a constructor left in place could have been read from a document.</summary>
    public virtual bool Allows(object value) => true;

    /// <summary>The form of a member or list element of this type, or null if it cannot be saved.</summary>
    public static Form? For(
        Type type,
        bool shared,
        WithinAttribute? bounds,
        Func<NullabilityInfo> nullability
    )
    {
        if (type.IsSZArray || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)))
        {
            var elementType = type.GetElementType() ?? type.GenericTypeArguments[0];
            NullabilityInfo OfElement() => nullability().ElementType ?? nullability().GenericTypeArguments[0];
            return For(elementType, shared, bounds, OfElement) is { } form
                ? new ListForm(type, new Slot($"an element of a list of {elementType.Name}", form, OfElement))
                : null;
        }

        if (shared)
            return type.IsValueType ? null : new ReferenceForm(type);
        if (type.IsEnum)
            return new EnumForm(type);
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => new BooleanForm(),
            TypeCode.String => new TextForm(),
            TypeCode.Single or TypeCode.Double => new FloatForm(type == typeof(float), bounds),
            >= TypeCode.SByte and <= TypeCode.Int64 => new IntegerForm(type, bounds),
            _ => IsPlainRecord(type) ? RecordForm.Of(type) : null,
        };
    }

    // Of the base library's own types only the vectors are plain fields.
    private static bool IsPlainRecord(Type type) =>
        !type.IsAbstract
        && !type.IsArray
        && !type.IsSubclassOf(typeof(Delegate))
        && (type.Namespace == "System.Numerics" || type.Namespace?.Split('.')[0] != "System");
}
