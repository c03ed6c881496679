using Skarvo.Platform.Widgets;

namespace Nolu.Tutorial.Focus;

/// <summary>
/// A highlight that fades in and out in real time and follows a target. It starts hidden. Presses on what it darkens
/// end here, from the moment it is shown until it has faded out.
/// </summary>
public abstract class TutorialFocusBase : UIComponent, IClickHandler
{
    private const float DefaultSize = 100;

    private Node? target;

    protected TutorialFocusBase()
    {
        this.Centre().Size(DefaultSize).Hidden();
        Widget.PointerMode = PointerMode.ChildrenOnly;
    }

    public event Action? OnShow;

    public event Action? OnShown;

    public event Action? OnHide;

    public event Action? OnHidden;

    public float MaxOpacity { get; init; } = 0.2f;

    public float FadeInDuration { get; init; } = 0.25f;

    public float FadeOutDuration { get; init; } = 0.25f;

    public FocusState CurrentState { get; protected set; }

    public bool IsVisible => CurrentState != FocusState.Hidden;

    public bool IsActive => IsActiveAndEnabled;

    /// <summary>The width. Setting it makes the highlight square.</summary>
    public float Size
    {
        get => Widget.Width;
        set => SetSize(new Vector2(value));
    }

    /// <summary>From 0, invisible, to 1.</summary>
    protected float FadeCurrent { get; private set; }

    public virtual void SetSize(float size) => Size = size;

    public virtual void SetSize(Vector2 size) => Widget.Size = size;

    /// <summary>Moves onto a UI node, and keeps to it.</summary>
    public virtual void SetPosition(Node newTarget)
    {
        target = newTarget;
        MoveToTarget();
    }

    /// <summary>Moves to a point of the canvas, and stays there.</summary>
    public virtual void SetPosition(Vector2 position)
    {
        target = null;
        Widget.Position = position;
    }

    /// <summary>Fades in from wherever the fade has got to.</summary>
    public void Show()
    {
        if (CurrentState == FocusState.FadeIn)
            return;

        Node.SetActive(true);
        UpdateOpacity();
        SetBlocking(true);
        CurrentState = FocusState.FadeIn;
        OnShow?.Invoke();
    }

    /// <summary>A size of zero keeps the present one.</summary>
    public void Show(Node newTarget, float size = 0)
    {
        if (size > 0)
            SetSize(size);

        SetPosition(newTarget);
        Show();
    }

    public void Show(Vector2 position)
    {
        SetPosition(position);
        Show();
    }

    public void ShowImmediately(FocusEvents fireOnShown)
    {
        Node.SetActive(true);
        SetBlocking(true);
        (FadeCurrent, CurrentState) = (1, FocusState.Visible);
        UpdateOpacity();
        if (fireOnShown == FocusEvents.Fire)
            OnShown?.Invoke();
    }

    public void Hide()
    {
        // A hidden highlight is inactive, so a fade-out begun now would never end.
        if (CurrentState is FocusState.FadeOut or FocusState.Hidden)
            return;

        CurrentState = FocusState.FadeOut;
        OnHide?.Invoke();
    }

    public void HideImmediately(FocusEvents fireOnHidden)
    {
        (FadeCurrent, CurrentState) = (0, FocusState.Hidden);
        UpdateOpacity();
        Node.SetActive(false);
        SetBlocking(false);
        if (fireOnHidden == FocusEvents.Fire)
            OnHidden?.Invoke();
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
    }

    protected override void OnUpdate()
    {
        if (CurrentState == FocusState.FadeOut)
            FadeOutStep();
        else if (CurrentState == FocusState.FadeIn)
            FadeInStep();

        MoveToTarget();
    }

    protected virtual void MoveToTarget()
    {
        if (target.Exists())
            Widget.Position = target.Get<Widget>()?.Centre ?? target.Position;
    }

    protected abstract void UpdateOpacity();

    protected abstract void SetBlocking(bool blocking);

    private void FadeInStep()
    {
        FadeCurrent += Time.RealDelta / FadeInDuration;
        if (FadeCurrent >= 1)
            ShowImmediately(FocusEvents.Fire);
        else
            UpdateOpacity();
    }

    private void FadeOutStep()
    {
        FadeCurrent -= Time.RealDelta / FadeOutDuration;
        if (FadeCurrent <= 0)
            HideImmediately(FocusEvents.Fire);
        else
            UpdateOpacity();
    }
}
