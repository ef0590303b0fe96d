/*
 * Maps a class or struct to and from a JSON object through reflection. Of hands out one cached
 * form per type; Create makes an instance and Fill sets its members. Read joins the two for a
 * record stored in place, while DocumentReader calls them apart for shared objects, so that a
 * reference can point at an object not yet filled.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;

namespace Cobblestep.Persistence;

/// <summary>A class or struct, as a JSON object of its saved members in declaration order.</summary>
internal sealed class RecordForm : Form
{
    private const BindingFlags AnyInstance =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, RecordForm> Known = new();

    private readonly Type type;
    private readonly ConstructorInfo? loadingConstructor;
    private SavedMember[]? members;

    private RecordForm(Type type)
    {
        this.type = type;
        // A struct can be created without a declared constructor, so there is nothing to look up.
        if (type.IsValueType)
            return;
        // Exact binding keeps a constructor that takes object from being mistaken for the loading
        // one.
        loadingConstructor = type.GetConstructor(AnyInstance | BindingFlags.ExactBinding, [typeof(Loading)]);
        if (loadingConstructor is null && type.GetConstructor(AnyInstance, Type.EmptyTypes) is null)
            throw new InvalidOperationException($"{type} is saved but has no parameterless constructor.");
    }

    // Found on first use, because a record may hold others of its own type.
    private SavedMember[] Members => members ??= SavedMember.AllOf(type);

    public static RecordForm Of(Type type) => Known.GetOrAdd(type, static type => new RecordForm(type));

    /// <summary>
    /// Without a loading constructor the call yields null and falls through to the parameterless
    /// one.
    /// </summary>
    public object Create() =>
        loadingConstructor?.Invoke([default(Loading)]) ?? Activator.CreateInstance(type, nonPublic: true)!;

    public override void Write(DocumentWriter writer, object value)
    {
        writer.Json.WriteStartObject();
        WriteMembers(writer, value);
        writer.Json.WriteEndObject();
    }

    /// <summary>
    /// DocumentWriter calls this directly for the root, to add the references before closing the
    /// same JSON object. The hook runs first so that it can refresh the members about to be
    /// written.
    /// </summary>
    public void WriteMembers(DocumentWriter writer, object value)
    {
        (value as ISerializationHooks)?.OnBeforeSerialize();
        foreach (var member in Members)
        {
            writer.Json.WritePropertyName(member.Name);
            member.Slot.Write(writer, member.Field.GetValue(value));
        }
    }

    public override object Read(DocumentReader reader, JsonElement json)
    {
        var made = Create();
        Fill(reader, made, json);
        return made;
    }

    public void Fill(DocumentReader reader, object target, JsonElement json)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw new DamagedSaveException($"A {type.Name} cannot be read from {json.ValueKind}.");

        // Walks the class's members, not the document's, so unknown names are ignored. A missing
        // member keeps the value its constructor left, provided CheckInitial accepts it.
        foreach (var member in Members)
            if (json.TryGetProperty(member.Name.EncodedUtf8Bytes, out var value))
                member.Field.SetValue(target, member.Slot.Read(reader, value));
            else
                member.Slot.CheckInitial(member.Field.GetValue(target));

        // Queued rather than run, because shared objects this one refers to may still be empty.
        if (target is ISerializationHooks hooks)
            reader.CallWhenAllIsRead(hooks);
    }
}
