using Skarvo.Platform.Audio;

namespace Game.Motorbike.Music;

/// <summary>The pieces that the <see cref="MusicManager"/> picks from, and how it changes between them.</summary>
public sealed class MusicSettings
{
    public float maxVolume = 0.8f;

    /// <summary>The seconds that a cross-fade takes.</summary>
    public float fadeTime = 1.5f;

    /// <summary>A piece's share of its volume as it comes in. Easing out keeps the loudness of two even.</summary>
    public Curve fadeCurve = Curve.Between(0, 1, Ease.OutQuad);

    public AudioClip[] menuMusic = [];
    public AudioClip[] gameplayMusic = [];
}
