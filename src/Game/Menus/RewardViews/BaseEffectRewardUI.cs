using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Foundation.Settings;
using Game.Foundation.Theming;
using Game.Menus.Helpers;
using Game.Motorbike.Effects;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Typography;

namespace Game.Menus.RewardViews;

/// <summary>The picture of one wheel or effect, over its name if that is wanted.</summary>
public abstract class BaseEffectRewardUI<TType> : BaseRewardDefinitionUI
    where TType : struct, Enum
{
    private readonly Image visual;
    private readonly Label caption;
    private readonly ReplaceGraphicMaterial replaceGraphicMaterial;

    protected BaseEffectRewardUI()
    {
        this.With(Captioned(visual = new Image(), Title = caption = Kit.Small().Hidden()));

        // An effect not yet found is drawn as a bike or a wheel still to be found is, in the locked theme with no
        // white about it: greyed, its own colours kept the white of its glow, as bright as that of an effect owned.
        var silhouette = VisualEffect.SilhouetteFor(GameSettings.Themes.GetLockedTheme());
        replaceGraphicMaterial = Node.Add(new ReplaceGraphicMaterial(visual, silhouette) { Enabled = false });
    }

    public TType Showing { get; protected set; }

    protected static VehicleService Garage => VehicleService.Instance;

    public void Set(TType id, bool showTitle)
    {
        Node.SetActive(true);
        Showing = id;
        SetVisual(id);
        caption.Shown(showTitle);
    }

    public void SetLocked(bool isLocked) => replaceGraphicMaterial.Enabled = isLocked;

    protected abstract void SetVisual(TType id);

    protected void ShowEffect(BaseEffectData<TType> data) =>
        ShowPart(data.previewIcon, VisualEffect.MaterialFor(ActiveTheme.Current), data.Name);

    protected void ShowPart(Sprite picture, Material material, string name)
    {
        // The lock is lifted meanwhile, so that it has the new material to put back.
        var isLocked = replaceGraphicMaterial.Enabled;
        SetLocked(false);
        (visual.Sprite, visual.Material, caption.Text) = (picture, material, name);
        SetLocked(isLocked);
    }
}
