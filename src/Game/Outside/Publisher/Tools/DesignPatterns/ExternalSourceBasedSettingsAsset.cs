namespace ZundraTools.Core.DesignPatterns;

/// <summary>
/// Settings whose values are filled from a source other than the game's own files. It adds nothing to the settings
/// that derive from it; it tells them apart.
/// </summary>
public abstract class ExternalSourceBasedSettingsAsset;
