/*
 * Shows one theme as a card and passes a press on to the theme progress handler. The card stores
 * only the theme's id and asks the handler for its state at each read, so it can't disagree with
 * it. Initialize sets the id and paints the card; later the list calls UpdateState when the
 * handler reports a change. While the card is enabled it also renames itself when the language
 * changes.
 */
using Game.Foundation.Settings;
using Game.Foundation.Theming;
using Game.Menus.Languages;
using Game.Menus.RewardViews;
using Game.Runs;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Collection;

/// <summary>The card of a colour theme, painted in it once it is owned.</summary>
public sealed class CollectionThemeEntryUI : BaseCollectionEntryUI
{
    private const float LockSize = 32;
    private const float NameSize = 30;

    private readonly ThemeVisualUI visuals;
    private readonly Image lockIcon;
    private readonly Label itemName;
    private readonly Label unlockRequirement;
    private ThemeID themeId = ThemeID.Invalid;

    public CollectionThemeEntryUI()
        : this(new Box(Palette.Panel, Corner.Panel).Edge(Palette.Edge, 3))
    {
    }

    /// <summary>
    /// Takes the face as a parameter so that the same box can go to the base and then be filled
    /// here.
    /// </summary>
    private CollectionThemeEntryUI(Box face)
        : base(face)
    {
        face.With(
            Kit.Column(Space.Tiny,
                    (visuals = new ThemeVisualUI()).IgnorePointer().Grow().Clip(Corner.Small),
                    itemName = Kit.Number(size: NameSize),
                    unlockRequirement = Kit.Note().Aligned(TextAlign.Centre).Hidden())
                .Fill(Space.Small),
            lockIcon = Kit.Icon(Icons.Lock, Palette.Quiet, LockSize).Floating().TopLeft(Space.Small, Space.Small));

        // The lock marks the card's corner, over the corner of the picture that the requirement under it narrows.
        lockIcon.Widget.Overhangs = true;
    }

    public ThemeID ThemeId => themeId;

    public override bool IsSelected => State == ThemeState.Active;

    /// <summary>
    /// An active theme counts as unlocked as well, so a chosen card is never painted as locked.
    /// </summary>
    public override bool IsUnlocked => State != ThemeState.Locked;

    public override bool UnlocksByChallenge => true;

    public override bool IsActiveSeason => false;

    public override bool ShowRedDot => !Handler.IsThemeSeen(themeId);

    public override bool CanBeClaimed => false;

    public override string ItemName => GameSettings.Themes.GetTheme(themeId).Name;

    private static ThemeProgressHandler Handler => GameplayController.Instance.ThemeProgressHandler;

    private ThemeState State => Handler.GetThemeData(themeId);

    public void Initialize(ThemeID id)
    {
        // Comes first because the name, the state and the unlock challenge are all looked up by
        // this id, which is Invalid until now.
        themeId = id;
        var theme = GameSettings.Themes.GetTheme(id);
        itemName.Text = theme.Name;
        // The list's visibility pass does nothing for themes, so the card has to make itself
        // visible.
        ForceIsVisible();
        Initialize();
        UpdateState();
    }

    public override void UpdateState()
    {
        base.UpdateState();
        // When updates are not allowed, the parts below keep their last look.
        if (!CanUpdateState)
            return;

        itemName.Text = ItemName;
        TryUpdateUnlockRequirement();
        lockIcon.Shown(!IsUnlocked);
        itemName.Colored(IsUnlocked ? Palette.Text : Palette.Quiet);
        // Locked themes share one locked look, so the card does not give away the theme's own
        // colours.
        visuals.Set(IsUnlocked ? GameSettings.Themes.GetTheme(themeId) : GameSettings.Themes.GetLockedTheme());
    }

    /// <summary>A locked theme that a challenge pays tells what that challenge asks.</summary>
    private void TryUpdateUnlockRequirement()
    {
        var challenge = GameSettings.Challenges.GetThemeUnlockChallenge(themeId);
        // A locked theme with a challenge shows the line, and unlocking hides it. Without a
        // challenge it is hidden and its text left as it was, unseen.
        unlockRequirement.Shown(challenge is not null && !IsUnlocked);
        if (challenge is not null)
            unlockRequirement.Text = challenge.ReturnDefaultText();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The event is static and would keep a dropped card reachable, so OnDisabled takes the
        // handler off again.
        LanguageUtility.OnLanguageChanged += OnLanguageChanged;
    }

    protected override void OnDisabled()
    {
        LanguageUtility.OnLanguageChanged -= OnLanguageChanged;
        base.OnDisabled();
    }

    private void OnLanguageChanged(string language) => itemName.Text = ItemName;

    // The handler decides whether a locked theme may be chosen.
    protected override void OnPressed() => Handler.SelectTheme(themeId);
}
