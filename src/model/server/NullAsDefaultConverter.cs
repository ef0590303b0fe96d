/*
 * Lets the Data of an APIResponse be null even for a T that cannot hold null. The serializer asks
 * this factory for a converter, gets an Of built for the property's type, and that reads null as
 * the default: with T as int, null gives 0 instead of a JsonException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Network.DTOs;

/// <summary>Reads null as a value type's default, so a refusal with null data keeps its messages.</summary>
internal sealed class NullAsDefaultConverter : JsonConverterFactory
{
    public override bool CanConvert(Type type) => true;

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Of<>).MakeGenericType(type))!;

    private sealed class Of<T> : JsonConverter<T>
    {
        /// <summary>
        /// Deserialize looks T up in the options, where this converter is not registered; adding it
        /// there would make the call recurse without end.
        /// </summary>
        public override T? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Null
                ? default
                : JsonSerializer.Deserialize<T>(ref reader, options);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value, options);
    }
}
