/*
 * Shows the collected star total in a pill, read from the level progression whenever the component
 * is enabled; a total that changes while it stays enabled is not picked up.
 */
using Game.Foundation.Theming;
using Game.Runs;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Levels;

/// <summary>The stars collected over all levels, as of when it was last shown.</summary>
public sealed class LevelStarCounterUI : UIComponent
{
    private const float PillHeight = 58;

    private readonly Image starIcon;
    private readonly Label starCountText;

    public LevelStarCounterUI() => this.Height(Space.Target).With(
        new Box(Palette.Ink, Box.Round).Edge(Palette.Edge).Height(PillHeight).Padding(Space.Medium, 0).With(
            Kit.Row(Space.Tiny, starCountText = Kit.Number(size: 30), starIcon = Kit.Icon(Icons.Star, size: 36))));

    /// <summary>
    /// The icon is built without a theme, so it is lit in one only after this call.
    /// </summary>
    public void SetTheme(Theme theme) => starIcon.Lit(theme);

    protected override void OnEnabled() =>
        starCountText.SetNumber(GameplayController.Instance.LevelProgressionHandler.CollectedStarCount);
}
