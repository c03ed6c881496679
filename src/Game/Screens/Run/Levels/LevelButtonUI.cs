/*
 * Shows one level as a card and starts that level when pressed. The constructor builds the fixed
 * look from the level and the theme; UpdateState fills in what depends on the save and the lock,
 * so it has to run before the card is right and again when either changes. StarCount reads the
 * save on each call, which lets the category's PlayNextLevel pick the card with the fewest stars.
 * That method calls OnPress directly, so a start from there takes the same path as a press.
 */
using Game.Foundation.Save;
using Game.Foundation.Theming;
using Game.Foundation.Timekeeping;
using Game.Menus.Pages;
using Game.Runs;
using Game.Runs.Levels;
using Game.Tracks.Backdrop;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Levels;

/// <summary>
/// A level's card: a picture of its track with the stars and the best time over it, and its name. It starts the level.
/// </summary>
public sealed class LevelButtonUI : UIComponent
{
    /// <summary>
    /// Divided by the number of columns: 13 for a single column, 6.5 for two.
    /// </summary>
    private const float PictureScale = 13;
    private const float FrameWidth = 3;
    private const float FootHeight = 76;
    private const float ChipHeight = 48;
    private const float ChipIconSize = 28;
    private const float LockSize = 88;
    private const float LockedShade = 0.66f;

    private readonly LevelData levelData;
    private readonly Theme theme;
    private readonly Box face;
    private readonly Box timeChip;
    private readonly Label timeText;
    private readonly Label nameText;
    private readonly LevelStarsUI starContainer;
    private readonly Box lockIcon;

    /// <param name="columns">How many cards stand side by side; the picture shrinks with the card.</param>
    public LevelButtonUI(LevelData level, Theme theme, int columns)
    {
        (levelData, this.theme) = (level, theme);
        // The track picture and the lock's shade both stop FootHeight short of the bottom, where
        // the name panel sits. The name of a locked level is therefore not shaded, and UpdateState
        // dims its text instead.
        var picture = new Stack(
            new TrackPreview(level.track, theme, PictureScale / columns).Fill(bottom: FootHeight),
            lockIcon = new Box(Palette.Ink.WithAlpha(LockedShade)).Fill(bottom: FootHeight)
                .With(Kit.Icon(Icons.Lock, Palette.Quiet, LockSize)),
            timeChip = new Box(Palette.Ink, Box.Round).Height(ChipHeight).TopRight(Space.Small, Space.Small)
                .Padding(Space.Small, 0)
                .With(Kit.Row(Space.Tiny,
                    starContainer = new LevelStarsUI(theme, ChipIconSize),
                    Kit.Icon(Icons.Timer, Palette.Quiet, ChipIconSize),
                    timeText = Kit.Number(size: ChipIconSize))),
            new Box(Palette.Panel).Height(FootHeight).Bottom().Padding(Space.Medium, 0)
                .With(nameText = Kit.Text(TypeStyles.MainAction, level.name).Sized(36).Aligned(TextAlign.Left)));

        // The picture is inset by the frame's width and its corner radius is reduced by the same
        // amount, so its rounding follows the inside of the edge.
        face = new Box(Palette.Panel, Corner.Panel).Edge(Palette.Edge, FrameWidth)
            .With(picture.Floating().Fill(FrameWidth).Clip(Corner.Panel - FrameWidth));
        this.With(Button = new Card(face, OnPress) { UseDisabledFeedbacks = true });

        // The card's light would be lost under its picture.
        picture.Node.MoveToFirst();
    }

    public KitButton Button { get; }

    public int StarCount => GameDataHandler.Instance.GetGameModeLevelState(levelData.PrefabName) is { } state
        ? levelData.GetStarCount(state.bestTime)
        : 0;

    public void UpdateState(bool isUnlocked)
    {
        // Null for a locked level as well as for one without a saved result; both get the plain
        // edge and a dash for the time.
        var state = isUnlocked ? GameDataHandler.Instance.GetGameModeLevelState(levelData.PrefabName) : null;
        Button.Interactable = isUnlocked;
        lockIcon.Shown(!isUnlocked);
        timeChip.Shown(isUnlocked);
        nameText.Color = isUnlocked ? Palette.Text : Palette.Quiet;
        face.EdgeColor = state is null ? Palette.Edge : theme.pfGlowX;
        starContainer.UpdateStarVisuals(StarCount);
        timeText.Text = state is null
            ? "-"
            : TimeFormatterUI.SecondsToLocalizedText(state.bestTime, TimeFormatterStyle.FullMilliseconds);
    }

    public void OnPress()
    {
        // The level is started only when the page change is accepted; if GoToPage returns false,
        // the press has no effect on the run.
        if (UI.Instance.GoToPage(PageID.InGame))
            GameplayController.Instance.GoToLevel(levelData.PrefabName);
    }

    /// <summary>A locked card is shaded, not paled, which would let the scenery through its picture.</summary>
    private sealed class Card(Box face, Action onClick) : KitButton(face, onClick)
    {
        protected override void ShowDisabled(bool disabled)
        {
        }
    }
}
