/*
 * Stacks each star over an outline, so that hiding an unearned star leaves its outline in view.
 */
using Game.Foundation.Theming;
using Game.Runs.Levels;

namespace Game.Screens.Run.Levels;

/// <summary>A level's three stars, of which those earned are lit.</summary>
public sealed class LevelStarsUI : UIComponent
{
    private readonly Image[] stars;

    public LevelStarsUI(Theme theme, float size = Space.Huge)
    {
        stars = [.. Enumerable.Range(0, LevelData.MostStars).Select(_ => Kit.Icon(Icons.Star, size: size).Lit(theme))];
        this.With(Kit.Row(0).With(stars.Select(star =>
            new Stack(Kit.Icon(Icons.StarOutline, Palette.RaisedEdge, size), star))));
    }

    /// <summary>
    /// A count of 2 shows indices 0 and 1 and hides the rest; 0 hides them all. Until the first
    /// call every star shows as earned.
    /// </summary>
    public void UpdateStarVisuals(int starCount)
    {
        for (var i = 0; i < stars.Length; i++)
            stars[i].Shown(i < starCount);
    }
}
