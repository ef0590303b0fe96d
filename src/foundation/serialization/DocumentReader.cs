/*
 * Turns a parsed document into live objects in passes. Read indexes the references by id, fills
 * objects in order of first mention, checks the types of entries left unmade, and then runs the
 * hooks queued by RecordForm.Fill. Filling and Resolve feed each other: Resolve makes an object
 * and appends it to the list that Read is still walking.
 */
using System.Text.Json;

namespace Cobblestep.Persistence;

/// <summary>Reads one document. An object is made when it is first mentioned and filled later, so cycles need no care.</summary>
internal sealed class DocumentReader(Type rootType, JsonElement top)
{
    private readonly Dictionary<int, Entry> entries = [];
    private readonly Dictionary<TypeRecord, Type> types = [];
    private readonly List<Entry> mentioned = [];
    private readonly List<ISerializationHooks> hooks = [];

    public object Read()
    {
        var root = new Entry(null, top) { Made = RecordForm.Of(rootType).Create() };
        // The root takes id 0, so a reference that claims 0, or repeats an id, makes Add throw,
        // and SaveSerializer.Read reports the document as damaged.
        entries.Add(0, root);
        mentioned.Add(root);
        if (top.TryGetProperty("references"u8, out var references))
            foreach (var reference in references.EnumerateArray())
                entries.Add(
                    reference.GetProperty("id"u8).GetInt32(),
                    new Entry(
                        TypeRecord.Read(reference.GetProperty("type"u8)),
                        reference.GetProperty("data"u8)
                    )
                );

        // Counts by index because Fill can append to this list through Resolve, which would break
        // a foreach.
        for (var i = 0; i < mentioned.Count; i++)
        {
            var made = mentioned[i].Made!;
            RecordForm.Of(made.GetType()).Fill(this, made, mentioned[i].Data);
        }

        // An entry that nothing mentions is never made, but it may not name a foreign class either.
        foreach (var entry in entries.Values)
            if (entry.Made is null)
                TypeOf(entry);

        foreach (var hook in hooks)
            hook.OnAfterDeserialize();
        return root.Made;
    }

    public object Resolve(int id, Type expected)
    {
        if (!entries.TryGetValue(id, out var entry))
            throw new DamagedSaveException($"There is no object {id}.");
        // The class is checked before anything is created, so a mismatched reference runs no
        // constructor.
        var type = entry.Made?.GetType() ?? TypeOf(entry);
        if (!expected.IsAssignableFrom(type))
            throw new DamagedSaveException($"Object {id} is a {type.Name}, not a {expected.Name}.");

        if (entry.Made is null)
        {
            entry.Made = RecordForm.Of(type).Create();
            mentioned.Add(entry);
        }
        return entry.Made;
    }

    public void CallWhenAllIsRead(ISerializationHooks hook) => hooks.Add(hook);

    private Type TypeOf(Entry entry)
    {
        // Records compare by value, so entries naming the same class share one assembly search.
        if (!types.TryGetValue(entry.Type!, out var type))
            types[entry.Type!] = type = entry.Type!.Find();
        return type;
    }

    private sealed class Entry(TypeRecord? type, JsonElement data)
    {
        public TypeRecord? Type => type;
        public JsonElement Data => data;
        public object? Made { get; set; }
    }
}
