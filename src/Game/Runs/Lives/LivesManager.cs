using Game.Foundation.Settings;
using Game.Runs.Modes;
using Game.Runs.Revive;
using Nolu.Analytics;
using Nolu.Currency;
using Nolu.SaveSystem;

namespace Game.Runs.Lives;

/// <summary>Lets the player pay for a revive with a life instead of watching an advert.</summary>
public sealed class LivesManager : SingletonObjectSaveHandler<LivesManagerSaveState, LivesManager>
{
    public override string SaveDataKey => nameof(LivesManagerSaveState);

    public override int SaveDataVersion => 1;

    public LivesCurrency LivesCurrency => CurrencyService.Instance.Lives;

    /// <returns>False, with nothing changed, when there is no life left.</returns>
    public bool TryUseLive()
    {
        if (!LivesCurrency.Spend(1, Placements.ReviveScreenLives))
            return false;

        State.livesUsedSinceUnlock++;
        SetDirty();
        return true;
    }

    public bool ShouldShowLivesButton() =>
        FeatureSet.LivesToReviveEnabled
        && GameplayController.Instance.CurrentGameModeType == GameModeType.Endless
        && ReviveController.Instance.IsReviveUnlocked()
        && LivesCurrency.CurrentValue > 0;
}
