using Nolu.Lifecycle;

namespace Game.Foundation.Timekeeping;

/// <summary>
/// The scene's hold on the time scale, which it puts back when it goes, so that no pause outlives it.
/// </summary>
public sealed class TimeManager : SingletonBehaviour<TimeManager>
{
    private readonly float initialTimeScale = Time.Scale;

    /// <summary>A physics step keeps its length at every scale; slow motion has fewer of them.</summary>
    public void SetTimescaleTo(float value) => Time.Scale = value;

    protected override void OnDestroyed() => SetTimescaleTo(initialTimeScale);
}
