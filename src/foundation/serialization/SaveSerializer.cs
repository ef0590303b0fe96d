using System.Text.Json;

namespace Cobblestep.Persistence;

/// <summary>
/// Writes an object's marked members as one JSON object, and reads them back. A shared member holds an id
/// (0 is the top object, null is none), and each object so held is written once, at the end:
/// <code>"references": [{ "id": 1, "type": { "class": …, "ns": …, "asm": … }, "data": { … } }]</code>
/// </summary>
public static class SaveSerializer
{
    private const int MaxDepth = 32;

    /// <summary>
    /// Never writes what <see cref="Read{T}"/> would refuse for its form: a stray number is brought into
    /// range, and a null where none may be is a programming error.
    /// </summary>
    public static string Write(object root, bool pretty)
    {
        using var buffer = new PooledTextBuffer();
        var options = new JsonWriterOptions
        {
            Indented = pretty,
            NewLine = "\n",
            MaxDepth = MaxDepth,
            SkipValidation = true,
        };
        using (var json = new Utf8JsonWriter(buffer, options))
            new DocumentWriter(json).Write(root);
        return buffer.ToString();
    }

    /// <summary>Gives null for no text. Members that the class does not have are passed over.</summary>
    /// <exception cref="DamagedSaveException">The text is not a whole, sound document.</exception>
    public static T? Read<T>(string? text)
        where T : class
    {
        if (string.IsNullOrEmpty(text))
            return null;
        try
        {
            using var document = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = MaxDepth });
            return (T)new DocumentReader(typeof(T), document.RootElement).Read();
        }
        catch (Exception exception) when (exception is not DamagedSaveException)
        {
            // The reader takes each value as the kind it should be, and hooks trust what they are given.
            throw new DamagedSaveException($"The saved game cannot be read: {exception.Message}", exception);
        }
    }
}
