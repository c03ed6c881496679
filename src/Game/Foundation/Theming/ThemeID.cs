namespace Game.Foundation.Theming;

/// <summary>The colour themes. Values below zero are markers. The names are part of the save.</summary>
public enum ThemeID
{
    Random = -420,
    Invalid = -404,
    Locked = -2,
    Editor = -1,
    Default = 0,
    PurpleAndGreen = 10,
    OrangeAndMagenta = 11,
    YellowAndDarkBlue = 12,
    LightBlueAndYellow = 13,
    LightBlueAndPink = 14,
    BlueAndOrange = 15,
    OrangeAndLightBlue = 16,
    YellowAndPurple = 17,
    GreenAndDarkBlue = 18,
    Easy = 50,
    Moderate = 51,
    Moderate2 = 52,
    Difficult = 53,
    Difficult2 = 54,
    Extreme = 55,
    UI = 100,
}
