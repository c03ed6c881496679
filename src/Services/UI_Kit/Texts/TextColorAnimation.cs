namespace Nolu.UI_Kit.Texts;

/// <summary>Runs the colour through a gradient each time a text is written.</summary>
public sealed class TextColorAnimation(Gradient colorOverTime) : SetTextEvent
{
    private Routine? animation;

    public event Action? WhenDone;

    public float FadeTime { get; init; } = 1;

    /// <summary>Whether the text is transparent until the first one is written.</summary>
    public bool HideOnAwake { get; init; }

    /// <summary>Whether the node is deactivated when the animation ends or is cut short.</summary>
    public bool HideWhenDone { get; init; }

    public override void SetTextNoFormat(string text)
    {
        base.SetTextNoFormat(text);
        if (!Node.ActiveInHierarchy)
            return;

        animation?.Stop();
        animation = StartRoutine(RunThroughGradient());
    }

    public void HideNow()
    {
        animation?.Stop();
        SetColor(Color.Clear);
    }

    public void Restart()
    {
        if (HideOnAwake)
        {
            HideNow();
            return;
        }

        animation?.Stop();
        Node.SetActive(true);
    }

    protected override void OnCreated()
    {
        if (HideOnAwake)
            HideNow();
    }

    protected override void OnDisabled()
    {
        if (HideWhenDone)
            Node.SetActive(false);
    }

    private IEnumerator<Wait> RunThroughGradient()
    {
        var elapsed = 0f;
        while (elapsed < FadeTime)
        {
            elapsed += Time.Delta;
            SetColor(colorOverTime.Evaluate(MathX.Clamp01(elapsed / FadeTime)));
            yield return Wait.Frame;
        }

        SetColor(colorOverTime.Evaluate(1));
        WhenDone?.Invoke();
        if (HideWhenDone)
            Node.SetActive(false);
    }
}
