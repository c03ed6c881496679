using Game.Menus;

namespace Game.Runs.Lives;

/// <summary>
/// The revive popup's button that spends a life. It shows how many there were when it was initialised.
/// </summary>
public sealed class LivesButton : GameBehaviorUI
{
    private Action<bool>? onPressedButton;

    public LivesButton() => this.With(Button = Kit.Button("").WithIcon(Icons.Heart, Palette.Alert));

    public TextButton Button { get; }

    /// <param name="onPressed">Told whether a life was spent.</param>
    public void Initialize(Action<bool> onPressed)
    {
        onPressedButton = onPressed;
        Initialize();
    }

    // TODO(wire): SetUpReviveIncentivesVisuals(ReviveSettingsEntry), on a ReviveIncentivesVisuals in Button.Trailing

    protected override void HandleInitialize()
    {
        Button.Clicked += OnUsedLivesPressed;
        Button.Label.Text = Terms.UseALife.With(LivesManager.Instance.LivesCurrency.CurrentValue);
    }

    private void OnUsedLivesPressed()
    {
        var spent = LivesManager.Instance.TryUseLive();
        onPressedButton?.Invoke(spent);
    }
}
