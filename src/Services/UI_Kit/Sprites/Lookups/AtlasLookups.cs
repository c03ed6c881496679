namespace Nolu.UI_Kit.Sprites.Lookups;

/// <summary>Short keys for the pictures that rich text can show inline.</summary>
public sealed class AtlasLookups
{
    /// <summary>The names of the pictures of one sheet.</summary>
    public List<string> atlas = [];

    public List<AtlasAbbreviations> lookups = [];

    /// <summary>The name that an abbreviation stands for, or an empty text.</summary>
    public string Get(string abbreviation) => lookups.Find(entry => entry.key == abbreviation)?.value ?? "";

    /// <summary>Lets each picture without an abbreviation go by its own name.</summary>
    public void AddAllFromAtlas()
    {
        foreach (var name in atlas)
        {
            if (!lookups.Exists(entry => entry.value == name))
                lookups.Add(new AtlasAbbreviations { key = name, value = name });
        }
    }

    /// <summary>An abbreviation and the name of its picture.</summary>
    public sealed class AtlasAbbreviations : Lookup<string, string>;
}
