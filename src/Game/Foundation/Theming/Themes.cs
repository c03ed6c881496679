using System.ComponentModel.DataAnnotations;
using Game.Collections.Parts;
using Game.Foundation.Assets;

namespace Game.Foundation.Theming;

/// <summary>The catalogue of colour themes.</summary>
public sealed class Themes : SingletonAsset<Themes>, IValidatableObject
{
    [MinLength(1)]
    public required List<Theme> themes;

    /// <summary>The themes that the player can collect, in order.</summary>
    [MinLength(1)]
    public required List<ThemeID> selectableThemes;

    public required Theme lockedTheme;
    public required Theme greyTheme;
    public required VehicleCategoryGraphicsSettings categoryGraphics;
    public Color ghostAlternativeBikeColor = Color.Black;

    [Range(0f, 1f)]
    public float ghostOpacity = 1;

    /// <summary>How much of an animated theme change passes in a second.</summary>
    [Range(0.1f, 60f)]
    public float themeTransitionSpeed = 3;

    private readonly Dictionary<VehicleCategory, Theme> categoryThemes = [];

    /// <summary>The theme of the menus' own graphics.</summary>
    public static Theme UITheme => Instance.GetTheme(ThemeID.UI);

    public override void Initialize()
    {
        base.Initialize();
        categoryGraphics.Initialize();
    }

    /// <summary>Never fails: an unknown id gives the default theme.</summary>
    public Theme GetTheme(ThemeID id) => id == ThemeID.Locked ? lockedTheme : Find(id) ?? GetDefaultTheme();

    public Theme GetDefaultTheme() => Find(ThemeID.Default) ?? themes[0];

    public Theme GetLockedTheme() => lockedTheme;

    public Theme GetGreyTheme() => greyTheme;

    /// <summary>A theme that paints a bike in the colour of its rarity.</summary>
    public Theme GetCategoryTheme(VehicleCategory category)
    {
        const float PanelShade = 0.6f;
        if (categoryThemes.TryGetValue(category, out var theme))
            return theme;

        var color = GetCategoryColor(category);
        return categoryThemes[category] =
            new Theme { bikeBody = color, alternativeColor = Color.Lerp(color, Color.Black, PanelShade) };
    }

    public Color GetCategoryColor(VehicleCategory category) => categoryGraphics.GetCategoryColor(category);

    public VehicleCategoryGraphics GetCategoryGraphicsSettings(VehicleCategory category) =>
        categoryGraphics.GetCategoryColorSettings(category);

    /// <summary>Gives each day of a special event the next selectable theme.</summary>
    public ThemeID GetRandomThemeIDBasedOnDate(int daysSinceEventStart) =>
        selectableThemes[daysSinceEventStart % selectableThemes.Count];

    IEnumerable<ValidationResult> IValidatableObject.Validate(ValidationContext validationContext) => selectableThemes
        .Where(id => Find(id) is null)
        .Select(id => new ValidationResult($"There is no theme {id}.", [nameof(selectableThemes)]));

    private Theme? Find(ThemeID id)
    {
        foreach (var theme in themes)
        {
            if (theme.id == id)
                return theme;
        }

        return null;
    }
}
