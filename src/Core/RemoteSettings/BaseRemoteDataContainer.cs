namespace Nolu.RemoteSettings;

/// <summary>A remote text with its key, holding its default until a value arrives.</summary>
public sealed class StringField(string key, string defaultValue)
{
    public string name = key;
    public string data = defaultValue;
}

/// <summary>The base of a set of remote fields, which always names the player's segment.</summary>
public abstract class BaseRemoteDataContainer
{
    public StringField segment = new("segment", "NoSegment");
}
