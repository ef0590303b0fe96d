namespace Tamberlyn.QZ.Client.Util;

/// <summary>Tells editing tools where new assets for a field belong. No effect in the game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CreatePathAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>Tells editing tools to show a field's asset in place. No effect in the game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EditInlineAttribute : Attribute;

/// <summary>Tells editing tools which types a field may hold. No effect in the game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class VariantTypeAttribute(params Type[] types) : Attribute
{
    public IReadOnlyList<Type> Types { get; } = types;
}
