namespace Skarvo.Platform.Widgets;

/// <summary>Where things sit in more room than they need. The start is the left or the top.</summary>
public enum Align
{
    Start,
    Centre,
    End,

    /// <summary>Across a row or column its children fill it; along it they are spread out from end to end.</summary>
    Stretch,
}
