namespace Game.Screens.Meta.Cards;

/// <summary>An optional part of a <see cref="MetaCardUI"/>, laid over the card and asked for by its kind.</summary>
public abstract class MetaCardUIFeatures : UIComponent
{
    public abstract MetaCardUIFeatureTag FeatureType { get; }
}
