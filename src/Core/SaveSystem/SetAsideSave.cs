namespace Nolu.SaveSystem;

/// <summary>What was kept of a save that could not be read, as the game started anew without it.</summary>
/// <param name="Files">The damaged files of the preferences, by the full paths that they were moved to.</param>
/// <param name="Preference">The preference that keeps a store's text which did not read whole, or null.</param>
public sealed record SetAsideSave(IReadOnlyList<string> Files, string? Preference);
