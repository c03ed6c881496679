using Game.Foundation.Maths;

namespace Game.Tracks.Animations;

/// <summary>The steps by which one value of a tile changes, played in order a number of times or for ever.</summary>
public abstract class TiledAnimationSequence(IReadOnlyList<TiledAnimationData> animations)
{
    private TiledAnimation? tiledAnimation;
    private Ease easing;
    private float delayTimer;
    private float durationTimer;
    private int currentAnimationIndex;
    private int loopCount;
    private bool isLooping;
    private bool isPlayingAnimation;

    public TiledAnimationData CurrentAnimation => animations[currentAnimationIndex];

    /// <summary>How much of the current step has played, from 0 to 1.</summary>
    public float Alpha =>
        CurrentAnimation.Duration > 0 ? MathX.Clamp01(1 - durationTimer / CurrentAnimation.Duration) : 1;

    public float AlphaValue => MathX.Lerp(StartValue, EndValue, easing.Apply(Alpha));

    protected float StartValue { get; set; }

    protected float EndValue { get; set; }

    /// <param name="count">How often to play; 0 or less is for ever.</param>
    public void Initialize(int count, TiledAnimation owner)
    {
        if (animations.Count == 0)
            return;

        tiledAnimation = owner;
        loopCount = count;
        isLooping = count <= 0;
        OnAnimationChanged(owner);
        OnInitialized(owner);
    }

    public void Tick(float delta)
    {
        if (tiledAnimation is not { } owner || (!isLooping && loopCount == 0))
            return;

        if (delayTimer > 0)
        {
            delayTimer -= delta;
            return;
        }

        if (!isPlayingAnimation)
        {
            isPlayingAnimation = true;
            OnStartAnimation(owner);
        }

        durationTimer -= delta;
        HandleMovement(owner);
        if (durationTimer > 0)
            return;

        OnEndAnimation(owner);
        currentAnimationIndex = (currentAnimationIndex + 1) % animations.Count;
        OnAnimationChanged(owner);
        if (!isLooping && currentAnimationIndex == 0)
            loopCount--;
    }

    protected virtual void OnInitialized(TiledAnimation owner)
    {
    }

    protected virtual void OnStartAnimation(TiledAnimation owner)
    {
    }

    protected virtual void OnEndAnimation(TiledAnimation owner)
    {
    }

    /// <summary>Moves the tile to <see cref="AlphaValue"/>.</summary>
    protected abstract void HandleMovement(TiledAnimation owner);

    /// <summary>Sets the start and end value of the step that is being entered.</summary>
    protected abstract void UpdateValues(TiledAnimation owner);

    private void OnAnimationChanged(TiledAnimation owner)
    {
        easing = Easing.Easings[CurrentAnimation.EaseType];
        isPlayingAnimation = false;
        delayTimer = CurrentAnimation.Delay;
        durationTimer = CurrentAnimation.Duration;
        UpdateValues(owner);
    }
}
