namespace Game.Collections.Parts;

/// <summary>The wheels. Unlike with other parts, 0 is a real one. <see cref="Solid"/> is the default.</summary>
public enum WheelID
{
    Random = -420,
    Invalid = -1,

    Invert = 0,
    Thin = 1,
    Bright = 2,
    Medium = 3,
    Thick = 4,
    Triple = 5,
    Offroad = 6,
    Turbine = 7,
    Hub = 8,
    Twist = 9,
    Core = 10,
    Petal = 11,
    Sport = 12,
    Winter = 13,
    Solid = 14,
    Pinwheel = 15,
    Lilypod = 16,
    Blossom = 17,
    Spinner = 18,
    Diamond = 19,
    Scout = 20,
    Grinder = 21,
    Skarvo = 22,
    Compass = 23,

    Shark = 100,
    Halloween = 101,
    Lunar = 102,
    Christmas = 103,
    Easter = 104,
    Pellomar = 105,
    ThanksGiving = 106,
    Charger = 750,
    Amplifier = 751,
}
