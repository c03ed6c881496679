namespace Nolu.UI_Kit.Screens;

/// <summary>The portrait shapes that layouts tell apart.</summary>
public enum AspectRatioType
{
    None = 0,
    Port_2x3 = 1,
    Port_3x4 = 3,
    Port_4x5 = 5,
    Port_9x16 = 7,
    Port_9x19 = 8,
    Port_9x19_5 = 9,
    Port_9x18_5 = 11,
}
