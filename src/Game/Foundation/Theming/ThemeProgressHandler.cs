using Game.Foundation.Save;
using Game.Foundation.Settings;
using Nolu.Lifecycle;

namespace Game.Foundation.Theming;

/// <summary>Unlocks and selects themes in the game save, and says which one the next run uses.</summary>
public sealed class ThemeProgressHandler
{
    private ThemeID overrideRandomTheme = ThemeID.Random;

    public event Action? OnUnlockedTheme;

    public event Action<ThemeID>? OnUnlockedThemeID;

    public event Action<ThemeID>? OnChangedTheme;

    public bool IsRandomized => Progress.isRandomized;

    public int UnlockedThemeCount => Progress.UnlockedThemeCount;

    public int InitialUnlockCount => ThemeProgress.InitialUnlockCount;

    public bool HasUserVisited => Progress.hasUserVisited;

    public bool IsCompleted => UnlockedThemeCount >= GameSettings.Themes.selectableThemes.Count;

    // Looked up each time, since a reload replaces the state.
    private static ThemeProgress Progress => GameDataHandler.Instance.ThemeProgress;

    public ThemeState GetThemeData(ThemeID id) => Progress.themes.GetValueOrDefault(id, ThemeState.Locked);

    public bool IsUnlocked(ThemeID id) => Progress.Owns(id);

    public bool IsThemeSeen(ThemeID id) => GetThemeData(id) != ThemeState.HaveNotSeen;

    public int GetThemesNotSeenCount() => Progress.themes.Values.Count(state => state == ThemeState.HaveNotSeen);

    /// <summary>The selected theme, or <see cref="ThemeID.Random"/> when there is none.</summary>
    public ThemeID GetActiveTheme() => Progress.themes
        .Where(entry => entry.Value == ThemeState.Active)
        .Select(entry => entry.Key)
        .FirstOrDefault(ThemeID.Random);

    public ThemeID GetThemeToUse() => GetActiveTheme() is >= 0 and var active ? active : GetRandomTheme();

    /// <summary>A theme that has just been unlocked, or else any owned theme but the previous pick.</summary>
    public ThemeID GetRandomTheme()
    {
        if (overrideRandomTheme is not ThemeID.Random and var justUnlocked)
        {
            overrideRandomTheme = ThemeID.Random;
            return justUnlocked;
        }

        var progress = Progress;
        var candidates = progress.themes
            .Where(entry => entry.Value != ThemeState.Locked && entry.Key != progress.previousTheme)
            .ToList();
        progress.previousTheme =
            candidates.Count > 0 ? candidates[Rng.Range(0, candidates.Count)].Key : ThemeID.Default;

        // The menu's world shows the pick before any run: a quit that left it unwritten would let the first run
        // after the next launch take it again.
        progress.SetDirty();
        return progress.previousTheme;
    }

    /// <summary>Makes the theme the one that runs show, and keeps the choice at once.</summary>
    public void SelectTheme(ThemeID id)
    {
        Progress.SelectTheme(id);
        Core.SaveNow();
        OnChangedTheme?.Invoke(id);
    }

    /// <summary>
    /// False when the theme is owned already. Under random selection the next run shows it either way.
    /// </summary>
    public bool UnlockTheme(ThemeID id)
    {
        if (IsRandomized)
            overrideRandomTheme = id;
        if (!Progress.UnlockTheme(id))
            return false;

        Progress.SetThemeSeen();
        Core.SaveNow();
        OnUnlockedTheme?.Invoke();
        OnUnlockedThemeID?.Invoke(id);
        return true;
    }

    public void MarkCollectionAsSeen()
    {
        if (HasUserVisited)
            return;

        Progress.hasUserVisited = true;
        Progress.SetDirty();
    }
}
