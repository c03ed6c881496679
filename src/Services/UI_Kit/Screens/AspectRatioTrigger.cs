/*
 * Classifies the canvas shape through ScreenInfo and runs the tweaks of the adjustments listed for
 * that shape against one target widget. OnCreated makes the first pass through Apply; a later
 * change of shape takes effect only when a caller runs Apply again. Values are written over the
 * widget's current ones and nothing is remembered, so moving to a shape without adjustments leaves
 * the earlier tweaks in place.
 */
using Skarvo.Platform.Widgets;

namespace Nolu.UI_Kit.Screens;

/// <summary>Tweaks a widget for the screen's shape, when it is created and on request.</summary>
public sealed class AspectRatioTrigger(Widget target, params AspectRatioTrigger.Adjustment[] adjustments) : Component
{
    public enum AspectRatioFixType
    {
        Width,
        Height,
        SizeDelta,
        PositionAbsolute,
        Scale,
        Event,
    }

    /// <summary>The shape found by the last <see cref="Apply"/>.</summary>
    public AspectRatioType AspectRatio { get; private set; }

    public void Apply()
    {
        AspectRatio = ScreenInfo.AspectRatio;
        // Several adjustments may name the same shape; they all run, in the order given, so the
        // last tweak of a property wins.
        var fitting = adjustments.Where(each => each.AspectRatio == AspectRatio);
        foreach (var tweak in fitting.SelectMany(each => each.Tweaks))
            tweak.ApplyTo(target);
    }

    protected override void OnCreated() => Apply();

    /// <summary>The tweaks for one shape, in order.</summary>
    public sealed record Adjustment(AspectRatioType AspectRatio, params Tweak[] Tweaks);

    /// <summary>One change. Its type says which of the values is used.</summary>
    public sealed record Tweak(AspectRatioFixType Type)
    {
        public float Width { get; init; }

        public float Height { get; init; }

        public Vector2 DeltaSize { get; init; }

        public Vector2 Position { get; init; }

        /// <summary>
        /// Starts at one rather than the zero of the other values, so a Scale tweak without a value
        /// does not collapse the widget.
        /// </summary>
        public Vector2 Scale { get; init; } = Vector2.One;

        public Action? TweakEvent { get; init; }

        internal void ApplyTo(Widget widget)
        {
            switch (Type)
            {
                case AspectRatioFixType.Width:
                    widget.SizeDelta = widget.SizeDelta with { X = Width };
                    break;
                case AspectRatioFixType.Height:
                    widget.SizeDelta = widget.SizeDelta with { Y = Height };
                    break;
                case AspectRatioFixType.SizeDelta:
                    widget.SizeDelta = DeltaSize;
                    break;
                case AspectRatioFixType.PositionAbsolute:
                    widget.AnchoredPosition = Position;
                    break;
                case AspectRatioFixType.Scale:
                    widget.Node.LocalScale = Scale;
                    break;
                case AspectRatioFixType.Event:
                    TweakEvent?.Invoke();
                    break;
            }
        }
    }
}
