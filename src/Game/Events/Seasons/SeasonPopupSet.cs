using Skarvo.Platform.Drawing;
using Skarvo.Platform.Particles;

namespace Game.Events.Seasons;

/// <summary>
/// How a season looks: the picture of its banner and popups, its token, the burst of tokens that flies to the banner,
/// and the colours that its featured bike is painted in. The popups themselves are the season screens, dressed in this.
/// </summary>
public sealed class SeasonPopupSet
{
    public required string name;
    public required Sprite banner;
    public required Sprite tokenSprite;
    public required ParticleSettings particle;
    public Color accent = Color.White;
    public Color bodyColor = Color.White;
    public Color bodyGlowColor = Color.White;
    public Color wheelColor = Color.White;
}

/// <summary>The pictures that the missions tab wears in a season.</summary>
public sealed class SeasonTabPictures
{
    public required Sprite on;
    public required Sprite off;
    public required Sprite bottom;
}

/// <summary>Something that drifts over the home page in a season, over its bike or behind it.</summary>
public sealed class SeasonSpecialEffect
{
    public required ParticleSettings particle;

    /// <summary>Drawn over the bike of the home page, rather than behind the page.</summary>
    public bool targetBikeOverlay;
}
