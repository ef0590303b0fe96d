/*
 * Translates between a class and the three names that stand for it in a document. Of serves
 * writing and caches its result by type; Read and Find serve loading, where Read takes the bare
 * strings and Find looks them up. Both directions apply IsSavedClass, so writing refuses an
 * unmarked class just as loading does.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Cobblestep.Persistence;

/// <summary>How a document names the class of a shared object. A nested class is "Outer/Inner".</summary>
internal sealed record TypeRecord(string Class, string Namespace, string Assembly)
{
    private static readonly ConcurrentDictionary<Type, TypeRecord> Known = new();

    public static TypeRecord Of(Type type) => Known.GetOrAdd(type, Describe);

    public static TypeRecord Read(JsonElement json) =>
        new(
            json.GetProperty("class"u8).GetString() ?? "",
            json.GetProperty("ns"u8).GetString() ?? "",
            json.GetProperty("asm"u8).GetString() ?? ""
        );

    public void Write(Utf8JsonWriter json)
    {
        json.WriteStartObject();
        json.WriteString("class"u8, Class);
        json.WriteString("ns"u8, Namespace);
        json.WriteString("asm"u8, Assembly);
        json.WriteEndObject();
    }

    /// <summary>Finds only marked classes, and never loads an assembly because a document names it.</summary>
    public Type Find()
    {
        var name = $"{Namespace}.{Class}";
        // Keeps out commas, brackets and backticks, which GetType would parse as type-name syntax.
        var isPlainName = name.All(letter =>
            char.IsAsciiLetterOrDigit(letter) || letter is '.' or '/' or '_'
        );
        // The comma ends the simple name, so "Game" does not match "Game.Core, Version=…".
        var assembly = Array.Find(
            AppDomain.CurrentDomain.GetAssemblies(),
            loaded => loaded.FullName!.StartsWith(Assembly + ",", StringComparison.Ordinal)
        );
        return isPlainName && assembly?.GetType(name.Replace('/', '+')) is { } type && IsSavedClass(type)
            ? type
            : throw new DamagedSaveException($"{name} is not a saved class.");
    }

    /// <summary>
    /// Cuts the namespace and its dot off the full name: "A.B.Outer+Inner" loses four characters
    /// and becomes "Outer/Inner". Find reverses this.
    /// </summary>
    private static TypeRecord Describe(Type type) =>
        IsSavedClass(type)
            ? new TypeRecord(
                type.FullName![(type.Namespace!.Length + 1)..].Replace('+', '/'),
                type.Namespace,
                type.Assembly.GetName().Name!
            )
            : throw new InvalidOperationException(
                $"{type} is held by a shared member but is not a [SavedClass]."
            );

    private static bool IsSavedClass(Type type) =>
        type is { IsClass: true, IsAbstract: false, IsGenericType: false }
        && (IsMarked(type) || Array.Exists(type.GetInterfaces(), IsMarked));

    /// <summary>
    /// Inheritance covers base classes but not interfaces, hence the separate search of interfaces
    /// in IsSavedClass.
    /// </summary>
    private static bool IsMarked(Type type) => type.IsDefined(typeof(SavedClassAttribute), inherit: true);
}
