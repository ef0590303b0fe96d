namespace Cobblestep.Persistence;

/// <summary>
/// Saves a non-public field or an auto-property, under its own name or the one given.
/// Public fields, and the public auto-properties of structs, are saved without a mark.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class SavedAttribute(string? name = null) : Attribute
{
    public string? Name { get; } = name;
}

/// <summary>
/// Saves a member, or each element of a list, as a reference: the object is written once however many
/// members hold it, and comes back as its own class, which must be a <see cref="SavedClassAttribute"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SharedAttribute(string? name = null) : SavedAttribute(name);

/// <summary>Keeps a public member out of the saved game.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotSavedAttribute : Attribute;

/// <summary>A document that holds a number outside these bounds in this member is refused.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class WithinAttribute(double min, double max = double.MaxValue) : Attribute
{
    public double Min { get; } = min;
    public double Max { get; } = max;
}

/// <summary>
/// Lets a document name this class and those derived from it. No other class is ever created from a
/// type record. Each needs a parameterless constructor, which may be private.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Interface)]
public sealed class SavedClassAttribute : Attribute;

/// <summary>
/// Loading prefers a constructor that takes only this, for a class whose parameterless constructor sets up
/// things that a loaded object must not have.
/// </summary>
public readonly struct Loading;
