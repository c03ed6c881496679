using Game.Foundation.Settings;
using Nolu.Lifecycle;
using Skarvo.Platform.Drawing;

namespace Game.Foundation.Theming;

/// <summary>
/// Hands out the materials that the world's objects share, and recolours them all when the theme changes. The first to
/// ask for a key decides its body and glow colours; the alternative colour is always that of a road's dark body.
/// </summary>
public sealed class PackedMaterialHandler : SingletonBehaviour<PackedMaterialHandler>
{
    private const string BackgroundKey = "background";

    private readonly Dictionary<(Use Use, string Key), PackedMaterial> materials = [];
    private Routine? transition;

    private enum Use
    {
        Mesh,
        MeshUI,
        Sprite,
        SpriteUI,
    }

    public static Theme CurrentTheme => ActiveTheme.Current;

    public bool IsAnimating => transition is { IsRunning: true };

    public Material GetMeshMaterial(string key, IThemeable target) => GetMaterialOrCreate(Use.Mesh, key, target);

    public Material GetMeshUIMaterial(string key, IThemeable target) => GetMaterialOrCreate(Use.MeshUI, key, target);

    public Material GetSpriteMaterial(string key, IThemeable target) => GetMaterialOrCreate(Use.Sprite, key, target);

    public Material GetSpriteUIMaterial(string key, IThemeable target) =>
        GetMaterialOrCreate(Use.SpriteUI, key, target);

    public Material GetBackgroundMaterial(IThemeable target) => GetSpriteMaterial(BackgroundKey, target);

    /// <summary>Makes the theme the <see cref="ActiveTheme"/> and recolours the materials.</summary>
    public void SetTheme(Theme theme, bool animate)
    {
        ActiveTheme.Set(theme);
        StartTransition(theme, animate);
    }

    /// <summary>
    /// Recolours the materials, from the colours they have now, and leaves the active theme as it is.
    /// </summary>
    public void StartTransition(Theme theme, bool animate)
    {
        TryStopTransition();
        if (animate)
        {
            transition = StartRoutine(Blend(theme));
            return;
        }

        foreach (var packed in materials.Values)
            packed.Colors = packed.ColorsIn(theme);
    }

    public void TryStopTransition() => transition?.Stop();

    private Material GetMaterialOrCreate(Use use, string key, IThemeable target)
    {
        if (materials.TryGetValue((use, key), out var packed))
            return packed.Material;

        materials[(use, key)] = packed = new PackedMaterial(target.ObjectType, target.IsAnimated || target.IsPhysics);
        packed.Colors = packed.ColorsIn(CurrentTheme);
        return packed.Material;
    }

    private IEnumerator<Wait> Blend(Theme theme)
    {
        var blends = materials.Values.Select(packed => (packed, packed.Colors, packed.ColorsIn(theme))).ToArray();
        for (var progress = 0f; progress < 1;)
        {
            progress += Time.RealDelta * GameSettings.Themes.themeTransitionSpeed;
            foreach (var (packed, start, end) in blends)
                packed.Colors = start.Towards(end, progress);
            yield return Wait.Frame;
        }
    }
}
