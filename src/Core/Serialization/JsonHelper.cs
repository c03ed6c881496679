using Newtonsoft.Json;

namespace Nolu.Serialization;

/// <summary>Picks the JSON settings for a tool: its own when it has any, else one of the two shared sets.</summary>
public sealed class JsonHelper(bool minify = false, JsonSerializerSettings? jsonSettings = null)
{
    public JsonSerializerSettings Settings =>
        jsonSettings ?? (minify ? JSONUtility.NoDefaultsJSON : JSONUtility.DefaultJSON);
}
