/*
 * Converts booleans, strings, references and lists between objects and JSON. Each form casts its
 * value unchecked, so it must be paired with a field of the matching type. None of them handles
 * null, because a Slot deals with that before it calls its form. ListForm passes each item through
 * its element Slot, so nested lists recurse and a null item is judged by the element's own
 * nullability.
 */
using System.Collections;
using System.Text.Json;

namespace Cobblestep.Persistence;

/// <summary>True or false.</summary>
internal sealed class BooleanForm : Form
{
    public override void Write(DocumentWriter writer, object value) =>
        writer.Json.WriteBooleanValue((bool)value);

    public override object Read(DocumentReader reader, JsonElement json) => json.GetBoolean();
}

/// <summary>A JSON string.</summary>
internal sealed class TextForm : Form
{
    public override void Write(DocumentWriter writer, object value) =>
        writer.Json.WriteStringValue((string)value);

    /// <summary>
    /// GetString gives null only for a JSON null, which Slot.Read has already dealt with.
    /// </summary>
    public override object Read(DocumentReader reader, JsonElement json) => json.GetString()!;
}

/// <summary>The id of a shared object.</summary>
internal sealed class ReferenceForm(Type type) : Form
{
    /// <summary>
    /// Only the number goes here, not the object's content, so two fields that share an object can
    /// find the same one again by its id.
    /// </summary>
    public override void Write(DocumentWriter writer, object value) =>
        writer.Json.WriteNumberValue(writer.IdOf(value));

    public override object Read(DocumentReader reader, JsonElement json) =>
        reader.Resolve(json.GetInt32(), type);
}

/// <summary>A list or an array, as a JSON array.</summary>
internal sealed class ListForm(Type type, Slot element) : Form
{
    public override void Write(DocumentWriter writer, object value)
    {
        var list = (IList)value;
        writer.Json.WriteStartArray();
        for (var i = 0; i < list.Count; i++)
            element.Write(writer, list[i]);
        writer.Json.WriteEndArray();
    }

    public override object Read(DocumentReader reader, JsonElement json)
    {
        // An array needs its full length at once and is filled by index, since its IList.Add
        // throws. A list starts empty, needs a parameterless constructor and grows by Add.
        var list = type.IsArray
            ? Array.CreateInstanceFromArrayType(type, json.GetArrayLength())
            : (IList)Activator.CreateInstance(type)!;
        var index = 0;
        foreach (var item in json.EnumerateArray())
            if (type.IsArray)
                list[index++] = element.Read(reader, item);
            else
                list.Add(element.Read(reader, item));
        return list;
    }
}
