using Game.Foundation.Theming;
using Game.Menus;
using Game.Screens.Run;
using Nolu.Utilities;

namespace Game.Screens.Meta.BonusWords;

/// <summary>A copy of a collected letter that flies from the pickup, as the camera showed it, to its place in the row.</summary>
public sealed class BonusLetterFloaterUI : GameBehaviorUI
{
    private const float AnimationLength = 1;

    private static readonly Ease Trajectory = Ease.InOutCubic;

    private readonly BonusLetter letter;
    private Routine? flight;

    public BonusLetterFloaterUI() =>
        this.Size(0).Centre().IgnorePointer().Hidden().With(letter = new BonusLetter(56).Centre());

    public event Action? OnReachedTarget;

    public bool IsFlying => flight is { IsRunning: true };

    /// <param name="target">The canvas point to land on.</param>
    public void Spawn(char character, Vector2 start, Vector2 target)
    {
        this.Show();
        letter.SetCharacter(character);
        letter.ApplyTheme(ActiveTheme.Current);
        letter.SetClaimed(false);
        this.PlaceOver(start);
        flight?.Stop();
        flight = StartRoutine(Fly(target));
    }

    protected override void HandleInitialize() => letter.Initialize();

    // Real time, so that a letter taken just before a crash still lands.
    private IEnumerator<Wait> Fly(Vector2 target)
    {
        var parent = Widget.Parent!;
        var from = Widget.AnchoredPosition;
        var to = parent.ToLocal(target) - parent.Rect.Center;
        for (var time = 0f; time < AnimationLength; time += Time.RealDelta)
        {
            Widget.AnchoredPosition = Vector2.Lerp(from, to, Trajectory.Apply(time / AnimationLength));
            yield return Wait.Frame;
        }

        this.Hide();
        OnReachedTarget?.Invoke();
    }
}
