using System.Xml.Serialization;
using Game.Foundation.Save;
using Nolu.Serialization;

namespace Game.Foundation.Theming;

/// <summary>
/// The themes that the player owns and the one selected. A theme without an entry is locked, and so is one whose entry
/// says so: the previous version's save brings those over.
/// </summary>
public sealed class ThemeProgress : GameSavePart
{
    /// <summary>How many themes a new player starts with.</summary>
    public const int InitialUnlockCount = 3;

    [XmlAttribute("visited")]
    public bool hasUserVisited;

    /// <summary>Each run takes a random theme; none is active then.</summary>
    public bool isRandomized;

    public SerializableDictionary<ThemeID, ThemeState> themes = new()
    {
        [ThemeID.Default] = ThemeState.Active,
        [ThemeID.PurpleAndGreen] = ThemeState.Inactive,
        [ThemeID.OrangeAndMagenta] = ThemeState.Inactive,
    };

    /// <summary>Despite its name, a count of the unlocks.</summary>
    public int lastUnlockedThemeID;

    /// <summary>The last random pick, which the next one avoids.</summary>
    public ThemeID previousTheme;

    public int UnlockedThemeCount => themes.Values.Count(state => state != ThemeState.Locked);

    public override void Initialize(GameSaveData gameSaveData)
    {
        base.Initialize(gameSaveData);
        if (GetActiveThemeCount() > 1)
            SelectTheme(ThemeID.Random);
    }

    public int GetActiveThemeCount() => themes.Values.Count(state => state == ThemeState.Active);

    public bool Owns(ThemeID id) => themes.GetValueOrDefault(id, ThemeState.Locked) != ThemeState.Locked;

    /// <summary>
    /// Makes an owned theme the only active one, or turns random selection on. Unseen themes stay unseen, and locked
    /// ones locked.
    /// </summary>
    public void SelectTheme(ThemeID id)
    {
        if (id != ThemeID.Random && !Owns(id))
            return;

        foreach (var (other, state) in themes.ToArray())
        {
            if (state is ThemeState.Active or ThemeState.Inactive)
                themes[other] = ThemeState.Inactive;
        }

        isRandomized = id == ThemeID.Random;
        if (!isRandomized)
            themes[id] = ThemeState.Active;
        SetDirty();
    }

    /// <summary>Switches an owned theme on or off; the only active one cannot be switched off.</summary>
    public bool ToggleTheme(ThemeID id)
    {
        var state = themes.GetValueOrDefault(id);
        if (state == ThemeState.Locked || (state == ThemeState.Active && GetActiveThemeCount() == 1))
            return false;

        themes[id] = state == ThemeState.Active ? ThemeState.Inactive : ThemeState.Active;
        SetDirty();
        return true;
    }

    /// <summary>Adds the theme as not yet seen; false when it is owned already.</summary>
    public bool UnlockTheme(ThemeID id)
    {
        if (Owns(id))
            return false;

        themes[id] = ThemeState.HaveNotSeen;
        SetDirty();
        return true;
    }

    public void SetThemeSeen()
    {
        lastUnlockedThemeID++;
        SetDirty();
    }
}
