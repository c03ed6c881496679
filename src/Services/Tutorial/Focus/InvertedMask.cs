using Skarvo.Platform.Widgets;

namespace Nolu.Tutorial.Focus;

/// <summary>Cuts a hole into its children, for the eye and for the pointer.</summary>
public sealed class InvertedMask(Graphic clickHole) : Mask(clickHole, inverted: true);
