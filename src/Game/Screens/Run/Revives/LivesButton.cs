using Game.Menus;
using Game.Runs.Lives;
using Game.Runs.Revive;

namespace Game.Screens.Run.Revives;

/// <summary>
/// The revive popup's button that spends a life. It shows how many there were when it was initialised.
/// </summary>
public sealed class LivesButton : GameBehaviorUI
{
    private readonly ReviveIncentivesVisuals incentives = new(TypeStyles.Action.Size);
    private Action<bool>? onPressedButton;

    public LivesButton() =>
        this.With(Button = Kit.Button("").WithIcon(Icons.Heart, Palette.Alert).Trailing(incentives));

    public TextButton Button { get; }

    /// <param name="onPressed">Told whether a life was spent.</param>
    public void Initialize(Action<bool> onPressed)
    {
        onPressedButton = onPressed;
        Initialize();
    }

    public void SetUpReviveIncentivesVisuals(ReviveSettingsEntry entry)
    {
        incentives.HandleReviveIncentive(entry);
        incentives.SetGemMultiplier(entry);
    }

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
