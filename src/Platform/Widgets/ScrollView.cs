namespace Skarvo.Platform.Widgets;

/// <summary>
/// A window onto content that is dragged, flung, wheeled or moved with the arrow keys. The content starts at the top
/// (or left), has its natural length and fills the view the other way. Runs on unscaled time.
/// </summary>
public class ScrollView : UIComponent, IDragHandler, IWheelHandler, IArrowHandler
{
    private const float WheelStep = 120;
    private const float ArrowStep = 60;
    private const float ArrowSpeed = 1100;
    private const float GlideRate = 16;
    private const float SpringRate = 14;
    private const float BrakeRate = 40;
    private const float VelocityTrackingRate = 20;
    private const float SpeedKeptAfterASecond = 0.1f;
    private const float RestSpeed = 5;
    private const float RestDistance = 0.1f;
    private const float Stretchiness = 0.55f;

    private Vector2 dragPointerStart;
    private Vector2 dragContentStart;
    private Vector2 lastPosition;
    private Vector2 glide;
    private (Box Box, float Length)? startFade;
    private (Box Box, float Length)? endFade;

    public ScrollView(Axis axis, Component content)
    {
        (Horizontal, Vertical) = (axis == Axis.Horizontal, axis == Axis.Vertical);
        Content = content.Widget.Floating();
        Content.MayOverflow = Horizontal;
        this.Clip().With(Horizontal ? Content.Left() : Content.Top());
    }

    /// <summary>
    /// Raised with the normalised position in each frame in which the content moved, whoever moved it.
    /// </summary>
    public event Action<Vector2>? Scrolled;

    public Widget Content { get; }

    public Widget Viewport => Widget;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    public ScrollMovement Movement { get; set; }

    /// <summary>Whether the content coasts on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>False leaves the wheel and the arrow keys to something else, such as a pager.</summary>
    public bool TakesWheelAndArrows { get; set; } = true;

    /// <summary>The content's speed in units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>
    /// Where the view is in the content: x from 0 at the left to 1, y from 0 at the bottom to 1 at the top.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var range = Range;
            var fromMax = range.Max - Content.AnchoredPosition;
            return new Vector2(
                range.Width > 0 ? fromMax.X / range.Width : 0,
                range.Height > 0 ? fromMax.Y / range.Height : 1);
        }
        set => JumpTo(Range.Max - Range.Size * value);
    }

    public float HorizontalNormalizedPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    /// <summary>The anchored positions at which the content can rest.</summary>
    public Rect Range
    {
        get
        {
            var view = Viewport.Rect;
            var content = Content.RectIn(Viewport);
            var overflow = Vector2.Max(Vector2.Zero, content.Size - view.Size);
            var start = Content.AnchoredPosition + new Vector2(view.X - content.X, view.Max.Y - content.Max.Y);
            return new Rect(start with { X = start.X - overflow.X }, overflow);
        }
    }

    /// <summary>Whether the content is still, neither held nor on its way anywhere.</summary>
    public bool IsAtRest => !IsDragging && Velocity == Vector2.Zero && glide == Vector2.Zero;

    /// <summary>
    /// How far the content runs on past the view at its start (the top or the left) and past its end, along the axis
    /// that it scrolls.
    /// </summary>
    public (float Start, float End) RunsOn
    {
        get
        {
            var (range, at) = (Range, Content.AnchoredPosition);
            return Horizontal
                ? (range.Max.X - at.X, at.X - range.Min.X)
                : (at.Y - range.Min.Y, range.Max.Y - at.Y);
        }
    }

    /// <summary>The fades at the start and the end, shown while the content runs on that way; null if none.</summary>
    public (Widget? Start, Widget? End) Fades => (startFade?.Box.Widget, endFade?.Box.Widget);

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>
    /// Fades the content into the colour behind the view at each end past which it runs on, so that an item cut there
    /// reads as more to come. The fades lie over the content and let the pointer through. Asked again, they take the new
    /// colour and keep their length.
    /// </summary>
    /// <param name="background">What the view is drawn over.</param>
    /// <param name="length">How far into the view a fade reaches.</param>
    public ScrollView FadeEnds(Color background, float length) => FadeStart(background, length).FadeEnd(background, length);

    /// <summary>Fades the start (the top or the left) alone, as <see cref="FadeEnds"/> does.</summary>
    public ScrollView FadeStart(Color background, float length)
    {
        startFade = (Fade(startFade?.Box, background, background.WithAlpha(0), length, atStart: true), length);
        ShowFades();
        return this;
    }

    /// <summary>Fades the end alone, as <see cref="FadeEnds"/> does.</summary>
    public ScrollView FadeEnd(Color background, float length)
    {
        endFade = (Fade(endFade?.Box, background.WithAlpha(0), background, length, atStart: false), length);
        ShowFades();
        return this;
    }

    public void StopMovement() => Velocity = glide = Vector2.Zero;

    /// <summary>The innermost scroll view that holds the node, if any.</summary>
    public static ScrollView? Holding(Node node)
    {
        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent.Get<ScrollView>() is { } view)
                return view;
        }

        return null;
    }

    /// <summary>Whether any of an item of the content lies within the view.</summary>
    public bool Shows(Component item) => item.Widget.RectIn(Viewport).Overlaps(Viewport.Rect);

    /// <summary>
    /// Whether any of the item can be seen through the innermost scroll view that holds it, or it is held by none.
    /// The view is found once and kept in <paramref name="list"/>, which starts out null, for the calls that follow.
    /// </summary>
    public static bool IsInView(Component item, ref ScrollView? list) =>
        (list ??= Holding(item.Node)) is not { } view || view.Shows(item);

    /// <summary>Jumps to the top or the left.</summary>
    public void ScrollToStart() => NormalizedPosition = Vector2.UnitY;

    /// <summary>Brings an item of the content to the middle of the view, or as near as the ends allow.</summary>
    public void ScrollTo(Component item, bool animate = false)
    {
        var target = PositionShowing(item);
        JumpTo(animate ? Content.AnchoredPosition : target);
        glide = target - Content.AnchoredPosition;
    }

    /// <summary>The content's anchored position with an item in the middle of the view, kept within the ends.</summary>
    public Vector2 PositionShowing(Component item) =>
        Limit(Content.AnchoredPosition + (Viewport.Rect.Center - item.Widget.RectIn(Viewport).Center) * Axes);

    public virtual bool WantsDrag(PointerEvent pointer) =>
        MathF.Abs(pointer.Travel.X) > MathF.Abs(pointer.Travel.Y) ? Horizontal : Vertical;

    public void OnDragPossible(PointerEvent pointer) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = Widget.InteractableInHierarchy;
        dragPointerStart = Viewport.ToLocal(pointer.Position - pointer.Delta);
        dragContentStart = Content.AnchoredPosition;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        var wanted = dragContentStart + Viewport.ToLocal(pointer.Position) - dragPointerStart;
        var position = Limit(wanted);
        if (Movement == ScrollMovement.Elastic)
        {
            var pull = (wanted - position) * Stretchiness;
            position += pull / (Vector2.One + Vector2.Abs(pull) / Vector2.Max(Vector2.One, Viewport.Size));
        }

        MoveTo(position);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public bool OnWheel(Vector2 notches) => Glide(notches * WheelStep);

    public bool OnArrowPressed(Vector2 direction) => Glide(direction * ArrowStep);

    public void OnArrowHeld(Vector2 direction) => Glide(direction * ArrowSpeed * Time.RealDelta);

    protected override void OnDisabled()
    {
        IsDragging = false;
        StopMovement();
    }

    protected internal override void OnAfterFrame()
    {
        var seconds = Time.RealDelta;
        var speed = (Content.AnchoredPosition - lastPosition) / seconds;
        if (!IsDragging)
            Coast(seconds);
        else if (Inertia)
            Velocity = Vector2.Lerp(Velocity, speed, Eased(VelocityTrackingRate));

        ShowFades();
        if (Content.AnchoredPosition == lastPosition)
            return;

        lastPosition = Content.AnchoredPosition;
        Scrolled?.Invoke(NormalizedPosition);
    }

    // A fade asked for again, as when what lies behind the view has changed colour, is the same one recoloured.
    private Box Fade(Box? made, Color from, Color to, float length, bool atStart)
    {
        if (made is not null)
        {
            (made.Color, made.GradientTo) = (from, to);
            return made;
        }

        // Eased, so that something bright that runs under a fade shows no line where the fade starts to thin.
        var axis = Horizontal ? Axis.Horizontal : Axis.Vertical;
        var fade = new Box(from).FadeTo(to, axis, Ease.InOutSine).IgnorePointer().Floating();
        fade.Widget.LiesOver = Viewport;
        this.With(Horizontal
            ? (atStart ? fade.Left() : fade.Right()).Width(length).FillHeight()
            : (atStart ? fade.Top() : fade.Bottom()).Height(length).FillWidth());
        return fade;
    }

    // A fade grows in over the first part of the way, so that one at an end that is nearly reached fades out with it.
    private void ShowFades()
    {
        if (startFade is null && endFade is null)
            return;

        var (start, end) = RunsOn;
        Reveal(startFade, start);
        Reveal(endFade, end);
    }

    private static void Reveal((Box Box, float Length)? fade, float runsOn)
    {
        if (fade is not var (box, length))
            return;

        var alpha = Math.Clamp(runsOn / length, 0, 1);
        if (box.Widget.Alpha != alpha)
            box.Widget.Alpha = alpha;
    }

    private static float Eased(float rate) => 1 - MathF.Exp(-rate * Time.RealDelta);

    private void Coast(float seconds)
    {
        var step = glide.Length() < RestDistance ? glide : glide * Eased(GlideRate);
        glide -= step;
        var position = Content.AnchoredPosition + step + Velocity * seconds;
        var beyond = (position - Limit(position)) * Axes;
        var speedKept = MathF.Pow(SpeedKeptAfterASecond, seconds);
        if (beyond != Vector2.Zero)
        {
            var snaps = Movement == ScrollMovement.Clamped || beyond.Length() < RestDistance;
            speedKept = Movement == ScrollMovement.Clamped ? 0 : 1 - Eased(BrakeRate);
            position -= beyond * (snaps ? 1 : Eased(SpringRate));
        }

        Velocity = Velocity.Length() < RestSpeed ? Vector2.Zero : Velocity * speedKept;
        MoveTo(position);
    }

    /// <summary>Lets the view travel smoothly. False if the content does not scroll that way.</summary>
    private bool Glide(Vector2 travel)
    {
        if (!TakesWheelAndArrows || !Widget.InteractableInHierarchy || travel * Axes * Range.Size == Vector2.Zero)
            return false;

        Velocity = Vector2.Zero;
        glide = (Limit(Content.AnchoredPosition + glide - travel) - Content.AnchoredPosition) * Axes;
        return true;
    }

    private Vector2 Limit(Vector2 position)
    {
        var range = Range;
        return Vector2.Clamp(position, range.Min, range.Max);
    }

    private void JumpTo(Vector2 position)
    {
        StopMovement();
        MoveTo(position);
    }

    private void MoveTo(Vector2 position)
    {
        var current = Content.AnchoredPosition;
        Content.AnchoredPosition = new Vector2(Horizontal ? position.X : current.X, Vertical ? position.Y : current.Y);
    }
}
