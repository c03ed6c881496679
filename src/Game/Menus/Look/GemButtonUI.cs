/*
 * Wraps a kit button with a gem icon, a formatted price and a replaceable click action.
 */
namespace Game.Menus.Look;

/// <summary>A button that shows a price in gems.</summary>
public sealed class GemButtonUI : GameBehaviorUI
{
    private readonly TextButton button;
    private Action? onClick;

    public GemButtonUI() => this.With(button = Kit.Button("").WithIcon(Icons.Gem, Color.White));

    /// <summary>
    /// May be called again to swap the action: the click handler is attached once and reads the
    /// field at each click, so no second subscription builds up.
    /// </summary>
    public void Initialize(Action? onClick)
    {
        this.onClick = onClick;
        if (!IsInitialized)
            Initialize();
    }

    public void UpdateGemCount(int count) => button.Label.SetNumber(count, "N0");

    public void PlayErrorFeedback() => button.Refuse();

    protected override void HandleInitialize() => button.Clicked += () => onClick?.Invoke();
}
