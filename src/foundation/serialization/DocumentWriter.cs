using System.Text.Json;

namespace Cobblestep.Persistence;

/// <summary>Writes one document. Ids follow the order of first mention, so equal states give equal texts.</summary>
internal sealed class DocumentWriter(Utf8JsonWriter json)
{
    private readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    private readonly List<object> objects = [];

    public Utf8JsonWriter Json => json;

    public void Write(object root)
    {
        IdOf(root);
        json.WriteStartObject();
        RecordForm.Of(root.GetType()).WriteMembers(this, root);

        // Writing an object may mention more; a list rather than recursion lets chains be any length.
        json.WriteStartArray("references"u8);
        for (var id = 1; id < objects.Count; id++)
        {
            var type = objects[id].GetType();
            json.WriteStartObject();
            json.WriteNumber("id"u8, id);
            json.WritePropertyName("type"u8);
            TypeRecord.Of(type).Write(json);
            json.WritePropertyName("data"u8);
            RecordForm.Of(type).Write(this, objects[id]);
            json.WriteEndObject();
        }
        json.WriteEndArray();
        json.WriteEndObject();
    }

    public int IdOf(object shared)
    {
        if (ids.TryGetValue(shared, out var id))
            return id;
        objects.Add(shared);
        return ids[shared] = objects.Count - 1;
    }
}
