using Skarvo.Platform.Typography;

namespace Game.Menus.Look;

/// <summary>
/// The type styles. A single line shrinks to fit its room, but no text gets smaller than <see cref="Smallest"/>.
/// </summary>
public static class TypeStyles
{
    public const float Smallest = 22;

    /// <summary>The score of a run.</summary>
    public static readonly TextStyle Hero = Loud(132);

    /// <summary>The logo and countdowns.</summary>
    public static readonly TextStyle Display = Loud(104);

    /// <summary>A dialog's heading and its large figures.</summary>
    public static readonly TextStyle Heading = Loud(56);

    /// <summary>A page's title, and callouts.</summary>
    public static readonly TextStyle Title = Loud(48);

    public static readonly TextStyle MainAction = Loud(44);
    public static readonly TextStyle Action = Loud(32);

    /// <summary>Amounts and names, as they are written.</summary>
    public static readonly TextStyle Number = Loud(32) with { UpperCase = false };

    public static readonly TextStyle Lead = new(FontFace.Bold, 30) { MinSize = Smallest };
    public static readonly TextStyle Name = Lead with { Size = 26 };
    public static readonly TextStyle Small = Lead with { Size = Smallest };
    public static readonly TextStyle Caption = Small with { UpperCase = true, LetterSpacing = 0.08f };

    public static readonly TextStyle Body =
        new(FontFace.Medium, 28) { Wraps = true, LineHeight = 1.35f, MinSize = Smallest };

    public static readonly TextStyle Note = Body with { Size = 24 };

    private static TextStyle Loud(float size) => new(FontFace.BlackItalic, size)
    {
        UpperCase = true,
        LineHeight = 1.1f,
        MinSize = MathF.Max(Smallest, size / 2),
    };
}
