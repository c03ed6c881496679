namespace Skarvo.Platform.Typography;

/// <summary>How a text is set, apart from its colour.</summary>
public sealed record TextStyle(FontFace Face, float Size)
{
    /// <summary>The size down to which a text shrinks to fit its box. Without one it never shrinks.</summary>
    public float? MinSize { get; init; }

    /// <summary>Extra room after each letter, as a share of the size.</summary>
    public float LetterSpacing { get; init; }

    /// <summary>The height of a line, as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.2f;

    public bool UpperCase { get; init; }

    public bool Wraps { get; init; }

    /// <summary>
    /// Whether a word too wide for its line goes on at the next, as a typed name may have no spaces. Such a text shrinks
    /// on one line before it takes more.
    /// </summary>
    public bool BreaksWords { get; init; }

    /// <summary>Whether tags are obeyed. Off for what a player has typed.</summary>
    public bool RichText { get; init; } = true;
}
