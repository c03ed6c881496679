using Game.Foundation.Assets;
using Game.Motorbike.Effects;
using Skarvo.Platform.Drawing;

namespace Game.Collections.Parts;

/// <summary>The catalogue entry of an effect. The effect itself is loaded only when it is wanted.</summary>
public abstract class BaseEffectData<TEnum> : BasePartData<TEnum>
    where TEnum : struct, Enum
{
    public required Sprite previewIcon;
    public ResourceReference prefab = new();

    public override bool IsVisibleIfLocked => !IsEventLocked;

    public override Sprite PreviewVisual => previewIcon;

    public Sprite CollectionVisual => previewIcon;

    /// <summary>None for an entry that names no effect.</summary>
    public EffectSettings? Prefab => LoadResources();

    public EffectSettings? LoadResources() => prefab.Get<EffectSettings>();

    public void UnloadResources() => prefab.Unload();
}
