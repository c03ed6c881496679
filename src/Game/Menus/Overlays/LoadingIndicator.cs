using Nolu.Lifecycle;
using Nolu.Logging;
using Skarvo.Platform.Feedbacks;

namespace Game.Menus.Overlays;

/// <summary>The spinner shown while the game waits for something outside it. One wait holds it at a time.</summary>
public sealed class LoadingIndicator : SingletonBehaviour<LoadingIndicator>
{
    private const string LogCategory = "LoadingIndicator";
    private const float RotationSpeed = -400;
    private const float Diameter = 120;
    private const float ArcShare = 0.3f;

    private readonly Widget container;
    private readonly Dial loadingImage;
    private readonly FeedbackPlayer showFeedback;
    private Routine? timeout;

    public LoadingIndicator()
    {
        var shown = new Stack(Kit.Dimmer(), loadingImage = Kit.Dial(Palette.Progress, Diameter));
        this.With(container = new Stack(shown).FillWindow().BlockPointer().Hidden());
        loadingImage.Value = ArcShare;
        showFeedback = new FeedbackPlayer(container, Motions.FadeIn(shown));
    }

    public bool IsOpen => container.Node.ActiveInHierarchy;

    /// <returns>False when another wait holds the spinner.</returns>
    public bool TryOpen()
    {
        if (IsOpen)
        {
            DevLog.LogWarning(LogCategory, "Indicator already open, we are already loading something.");
            return false;
        }

        container.Node.SetActive(true);
        showFeedback.Play();
        return true;
    }

    /// <summary>
    /// Opens the spinner, which closes by itself and calls back unless it is closed within so many real seconds.
    /// </summary>
    public bool TryOpen(float timeout, Action? timeoutCallback)
    {
        if (!TryOpen())
            return false;

        this.timeout = StartRoutine(TimeOut(timeout, timeoutCallback));
        return true;
    }

    public void Close()
    {
        container.Node.SetActive(false);
        timeout?.Stop();
    }

    // Real time, as adverts are asked for while the game stands still.
    protected override void OnUpdate()
    {
        if (IsOpen)
            loadingImage.Node.LocalRotation += RotationSpeed * Time.RealDelta;
    }

    private IEnumerator<Wait> TimeOut(float seconds, Action? callback)
    {
        yield return Wait.RealSeconds(seconds);
        Close();
        callback?.Invoke();
    }
}
