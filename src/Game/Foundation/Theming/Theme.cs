using Game.Collections.Parts;
using Game.Foundation.Settings;
using Skarvo.Platform.Drawing;

namespace Game.Foundation.Theming;

/// <summary>A colour scheme for everything on screen. To the collection screens it is also a vehicle part.</summary>
public sealed class Theme : IVehiclePart<ThemeID>
{
    public ThemeID id;
    public string name = "";

    /// <summary>The theme's name in the previous version's save.</summary>
    public string legacyName = "Default";

    public Color buttonColor = new(0, 0.75f, 0.3f);
    public Color bikeBody = new(0, 0.75f, 0.3f);
    public Color ghostBody = new(0.25f, 0.25f, 0.25f);
    public Color ghostGlow = new(0.5f, 0.5f, 0.5f);
    public Color ghostWheel = new(0.5f, 0.5f, 0.5f);

    /// <summary>The bright core of the track's line.</summary>
    public Color pfX = new(0.99f, 0.85f, 1);

    public Color pfGlowX = new(0.92f, 0, 1);

    /// <summary>The background, from which the sky and the ridges are derived.</summary>
    public Color pfGroundX = new(0, 0.27f, 0.74f);

    public Color pfGroundPieceX = new(0, 0.27f, 0.74f);
    public Color tailColorStart = new(0, 0.4f, 0.08f);
    public Color indicatorGlow = new(0, 0.27f, 0.74f);
    public Color indicatorFill = new(0.94f, 0.87f, 1);

    /// <summary>The bike's second colour.</summary>
    public Color alternativeColor = new(1, 0, 0);

    public Color enemyFillColor = new(1, 0.35f, 0.35f);
    public Color enemyGlowColor = new(1, 0, 0);
    public Color pickupFillColor = new(0.9f, 1, 0.94f);
    public Color pickupGlowColor = new(0, 1, 0.4f);

    // Shared by everything drawn in this theme.
    private readonly Material bikeBodyMaterial = new();
    private readonly Material bikeWheelMaterial = new();
    private readonly Material ghostBodyMaterial = new();
    private readonly Material ghostWheelMaterial = new();
    private readonly Material platformMaterial = new();
    private readonly Material silhouetteBodyMaterial = new();
    private readonly Material silhouetteWheelMaterial = new();

    public static Color BikeGlow => Color.White;

    public static Color BikeWheel => Color.White;

    public string Name => name;

    public ThemeID DatabaseID => id;

    public int SortingOrder => 0;

    public VehicleCategory Category => VehicleCategory.Common;

    public bool IsRollable => false;

    public bool IsVisibleIfLocked => true;

    public bool IsEventLocked => false;

    public bool HasSeasonOccured => true;

    public Sprite? PreviewVisual => null;

    public Color GetColor(ThemeColorType colorType) => colorType switch
    {
        ThemeColorType.None => Color.White,
        ThemeColorType.ButtonColor => buttonColor,
        ThemeColorType.BikeBody => bikeBody,
        ThemeColorType.BikeGlow => BikeGlow,
        ThemeColorType.BikeWheel => BikeWheel,
        ThemeColorType.PfX => pfX,
        ThemeColorType.PfGlowX => pfGlowX,
        ThemeColorType.PfGroundX => pfGroundX,
        ThemeColorType.TailColorStart => tailColorStart,
        ThemeColorType.IndicatorGlow => indicatorGlow,
        ThemeColorType.IndicatorFill => indicatorFill,
        ThemeColorType.EnemyFillColor => enemyFillColor,
        ThemeColorType.EnemyGlowColor => enemyGlowColor,
        ThemeColorType.PickupFillColor => pickupFillColor,
        ThemeColorType.PickupGlowColor => pickupGlowColor,
        ThemeColorType.GhostBody => ghostBody,
        ThemeColorType.GhostGlow => ghostGlow,
        ThemeColorType.GhostWheel => ghostWheel,
        _ => throw new NotImplementedException($"{nameof(colorType)} does not define {colorType}"),
    };

    public void ApplyBikeColors(out Material body, out Material wheel) =>
        ApplyCustomColors(out body, out wheel, bikeBody, BikeWheel);

    /// <summary>Repaints the same pair of materials that <see cref="ApplyBikeColors"/> hands out.</summary>
    public void ApplyCustomColors(out Material body, out Material wheel, Color bodyColor, Color wheelColor)
    {
        body = Paint(bikeBodyMaterial, bodyColor, BikeGlow, alternativeColor);
        wheel = Paint(bikeWheelMaterial, bodyColor, wheelColor, alternativeColor);
    }

    /// <summary>
    /// The bike's materials for a part not yet found: those of <see cref="ApplyBikeColors"/>, with the glow and the
    /// wheels in the track's colour rather than white, a pair of their own.
    /// </summary>
    public void ApplySilhouetteColors(out Material body, out Material wheel)
    {
        // White would light up the tyres and the lines of what is still to be found as brightly as those of a part
        // owned, while its body stood dark.
        body = Paint(silhouetteBodyMaterial, bikeBody, pfX, alternativeColor);
        wheel = Paint(silhouetteWheelMaterial, bikeBody, pfX, alternativeColor);
    }

    public void ApplyGhostColors(out Material body, out Material wheel)
    {
        var themes = GameSettings.Themes;
        body = Paint(ghostBodyMaterial, ghostBody, ghostGlow, themes.ghostAlternativeBikeColor);
        wheel = Paint(ghostWheelMaterial, ghostBody, ghostWheel, themes.ghostAlternativeBikeColor);
        body.Tint = wheel.Tint = Color.White.WithAlpha(themes.ghostOpacity);
    }

    public void ApplyPlatformAndGlow(out Material body) =>
        body = Paint(platformMaterial, pfX, pfGlowX, alternativeColor);

    private static Material Paint(Material material, Color body, Color glow, Color alternative)
    {
        (material.Body, material.Glow, material.Alternative) = (body, glow, alternative);
        return material;
    }
}
