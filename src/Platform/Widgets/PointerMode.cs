namespace Skarvo.Platform.Widgets;

/// <summary>Whether a widget stops the pointer.</summary>
public enum PointerMode
{
    /// <summary>Controls and boxes stop it; texts, pictures and containers do not.</summary>
    Automatic,

    /// <summary>The whole rectangle stops it, drawn or not.</summary>
    Block,

    /// <summary>Neither the widget nor anything in it stops it.</summary>
    PassThrough,

    /// <summary>Only what is in the widget stops it: a control that takes its shape from a child.</summary>
    ChildrenOnly,
}
