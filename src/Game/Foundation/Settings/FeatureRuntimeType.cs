namespace Game.Foundation.Settings;

/// <summary>The switches of a <see cref="FeatureFlag"/> as one mask.</summary>
[Flags]
public enum FeatureRuntimeType
{
    None = 0,
    Editor = 1,
    Development = 2,
    Release = 4,
    Cheat = 8,
}
