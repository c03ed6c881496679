using System.Collections.Concurrent;
using System.ComponentModel.DataAnnotations;
using Nolu.Location;
using Skarvo.Platform.Authoring;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Hosting;
using Skarvo.Platform.Typography;

namespace Game.Foundation.Countries;

/// <summary>Every country's flag, and how often a generated rider comes from each.</summary>
public sealed class FlagDatabase
{
    public const string SpriteSheetName = "CountryFlagSpriteSheet";
    public const string ContentPath = "settings/flags.yaml";

    /// <summary>The weight of drawing from all countries rather than from a bucket.</summary>
    [Range(1, int.MaxValue)]
    public int chanceOfRandomCountry = 1;

    public required FlagBuckets[] flagBuckets;
    public required Dictionary<char, Color> colors;
    public required Dictionary<CountryCode, string> designs;

    // A board of a hundred riders asks for the same few flags over and over, and each design is a page of SVG, in every
    // game of the process the same for the same table.
    [ProcessWide]
    private static readonly ConcurrentDictionary<(CountryCode Code, string Design, string Colors), FlagData> Flags = [];

    private string ColorKey => field ??= string.Join(';', colors.Select(color => $"{color.Key}{color.Value}"));

    public static FlagDatabase Instance => field ??= ContentLoader.Load<FlagDatabase>(ContentPath);

    public IEnumerable<CountryCode> AvailableCountries => designs.Keys;

    /// <summary>Lets rich text show a flag by its glyph code.</summary>
    public static void AddSpriteSheet() =>
        InlineSprites.AddSheet(SpriteSheetName, code => Instance.GetFlagData(code.ToCountryCode()).Visual);

    /// <summary>A country without a flag gets that of the US.</summary>
    public FlagData GetFlagData(CountryCode countryCode)
    {
        var code = designs.ContainsKey(countryCode) ? countryCode : CountryCode.US;
        return Flags.GetOrAdd(
            (code, designs[code], ColorKey),
            static (key, colors) => new FlagData(key.Code, () => Sprite.FromSvg(FlagDesign.ToSvg(key.Design, colors))),
            colors);
    }

    /// <param name="randomizer">Null means the game's own source of chance.</param>
    public CountryCode GetRandomWeightedCountry(Random? randomizer = null)
    {
        var draw = Next(chanceOfRandomCountry + flagBuckets.Sum(bucket => bucket.weight));
        foreach (var bucket in flagBuckets)
        {
            draw -= bucket.weight;
            if (draw <= 0)
                return bucket.countryCodes[Next(bucket.countryCodes.Length)];
        }

        return CountryCodeExtensions.GetRandomCountryCode(randomizer);

        int Next(int count) => randomizer?.Next(count) ?? Rng.Range(0, count);
    }
}

/// <summary>Countries that are drawn equally often, and how often any of them is.</summary>
public sealed class FlagBuckets
{
    [Range(1, 1_000_000)]
    public int weight;

    [MinLength(1)]
    public required CountryCode[] countryCodes;
}

/// <summary>
/// One country's flag. Its picture is made when it is first shown: a board draws a country for each of its hundred
/// riders, of whom a handful are in view.
/// </summary>
public sealed class FlagData(CountryCode countryCode, Func<Sprite> draw)
{
    private readonly Lazy<Sprite> visual = new(draw);

    public CountryCode CountryCode => countryCode;

    public Sprite Visual => visual.Value;

    /// <summary>The flag's name in the sprite sheet, for use in rich text.</summary>
    public string GlyphCode => CountryCode.ToString();
}
