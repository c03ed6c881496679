using Skarvo.Platform.Widgets;

namespace Nolu.UI_Kit.Screens;

/// <summary>
/// Gives another widget the size of its own one, in each of the two frames after that size has changed.
/// </summary>
public sealed class SizeCopyOnChange(Widget copyTo) : UIComponent
{
    private const int PassesPerChange = 2;

    private Routine? running;
    private int passesLeft;

    public bool CopyWidth { get; init; }

    public bool CopyHeight { get; init; }

    /// <summary>Added to the other widget's size at each copy, also along an axis that is not copied.</summary>
    public Vector2 Add { get; init; }

    public void StopRunning()
    {
        running?.Stop();
        passesLeft = 0;
    }

    protected override void OnEnabled() => Widget.Resized += HandleResized;

    protected override void OnDisabled()
    {
        Widget.Resized -= HandleResized;
        StopRunning();
    }

    private void HandleResized()
    {
        if (running is { IsRunning: true })
        {
            passesLeft = Math.Min(PassesPerChange, passesLeft + 1);
            return;
        }

        passesLeft = PassesPerChange;
        running = StartRoutine(CopyInComingFrames());
    }

    private IEnumerator<Wait> CopyInComingFrames()
    {
        for (; passesLeft > 0; passesLeft--)
        {
            yield return Wait.Frame;
            if (!copyTo.Exists() || !(CopyWidth || CopyHeight))
                continue;

            var (own, other) = (Widget.SizeDelta, copyTo.SizeDelta);
            copyTo.SizeDelta = Add + new Vector2(CopyWidth ? own.X : other.X, CopyHeight ? own.Y : other.Y);
        }
    }
}
