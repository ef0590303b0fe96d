using System.Text.Json.Serialization;

namespace Network.DTOs;

/// <summary>Makes an enumeration member travel as its name. Unmarked ones travel as numbers.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ByNameAttribute() : JsonConverterAttribute(typeof(JsonStringEnumConverter));
