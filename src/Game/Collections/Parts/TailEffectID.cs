namespace Game.Collections.Parts;

/// <summary>The effects that a bike trails. The default, 1, has two names in saves.</summary>
public enum TailEffectID
{
    Random = -420,
    Invalid = 0,

    Minimal = 1,
    Classic = 1,
    Shard = 2,
    Hexagon = 3,
    Frost = 4,
    Reactor = 5,
    Waveform = 6,
    Helix = 7,
    Light = 8,
    Electric = 9,
    SoundWave = 10,
    Fire = 11,

    Shark = 100,
    Halloween = 101,
    Lunar = 102,
    Christmas = 103,
    Easter = 104,
    Pellomar = 105,
    ThanksGiving = 106,
    Laser = 750,
    Riff = 751,
    Smoke = 752,
}
