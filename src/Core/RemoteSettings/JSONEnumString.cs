using Newtonsoft.Json;

namespace Nolu.RemoteSettings;

/// <summary>
/// Writes a member by name, and reads a name in any case. A name this build does not know reads as zero.
/// </summary>
public sealed class JSONEnumString<T> : JsonConverter<T>
    where T : struct, Enum
{
    public override void WriteJson(JsonWriter writer, T value, JsonSerializer serializer) =>
        writer.WriteValue(value.ToString());

    public override T ReadJson(
        JsonReader reader, Type objectType, T existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        Enum.TryParse<T>((string?)reader.Value, ignoreCase: true, out var member) ? member : default;
}
