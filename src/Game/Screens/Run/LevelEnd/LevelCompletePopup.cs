using Game.Menus.Bursts;
using Game.Menus.Popups;
using Game.Runs;
using Game.Runs.Levels;
using Nolu.Audio;
using Nolu.Utilities;

namespace Game.Screens.Run.LevelEnd;

/// <summary>
/// The result of a finished level, and the ways on from it. The mode has saved the result and paid for it already, so
/// the player can leave at any moment.
/// </summary>
public sealed partial class LevelCompletePopup : PopupUI
{
    private readonly LevelMode mode;
    private Action? followUp;

    private static GameplayController Gameplay => GameplayController.Instance;

    public static Template<LevelCompletePopup> TemplateFor(LevelMode finished) =>
        new("LevelComplete", () => new(finished));

    public override void Close()
    {
        followUp?.Invoke();
        followUp = null;
        base.Close();
    }

    protected override void HandleInitialize()
    {
        base.HandleInitialize();
        currencyUI.Initialize();
        currencyUI.PrepareAnimateIn();
        UI.FadeInBackground();
        StartRoutine(Open());
    }

    protected override void OnPressClose() => Leave(Gameplay.GoToEndlessMode);

    private void OnPressNextLevel() => Leave(Gameplay.GoToNextLevel);

    private void OnPressRetry() => Leave(() => Gameplay.GoToLevel(mode.LevelName));

    private void Leave(Action next)
    {
        if (IsClosing || IsClosed)
            return;

        followUp = next;
        UI.HideBackground();
        StartClose();
    }

    private IEnumerator<Wait> Open()
    {
        yield return Wait.RealSeconds(Motions.Spring);
        yield return Wait.For(stars.Animate());
        if (mode.DidCompleteBefore)
            yield break;

        // The counter shows the balance without the reward, which the gems bring as they land; they scatter while it
        // flies in, and it stays until the last has landed.
        var reward = mode.CategoryData.reward;
        currencyUI.SetPreviousAmount(reward);
        currencyUI.Show();
        AudioSampleID.UI_CurrencyClaimed.Play();
        var gems = UI.GemSpawner.Spawn(particleSocket.Widget.Centre, GemParticle.OwnRate, amount: reward);
        yield return Wait.For(currencyUI.AnimateInRoutine());
        yield return Wait.While(() => gems.IsFlying);
        yield return Wait.For(currencyUI.StartOutRoutine());
    }
}
