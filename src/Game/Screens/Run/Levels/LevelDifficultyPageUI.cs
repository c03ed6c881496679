using Game.Foundation.Theming;
using Game.Menus.Pages;
using Game.Outside.Publisher;
using Game.Outside.Store;
using Game.Runs;
using Game.Runs.Levels;

namespace Game.Screens.Run.Levels;

/// <summary>One category on the levels page: its name, its levels, and what it takes to unlock them.</summary>
public sealed partial class LevelDifficultyPageUI : BasePageView
{
    private readonly LevelsCategoryData categoryData;
    private bool isInView;

    private const string LevelsUnlockPlacement = "LevelsUnlock";

    public Theme Theme { get; }

    public override bool IsAnimating => false;

    public override bool IsUnlocked => Progression.IsUnlocked(categoryData);

    private static LevelProgressionHandler Progression => GameplayController.Instance.LevelProgressionHandler;

    /// <summary>The product sold for as many categories as are still locked; none when the store has no such offer.</summary>
    private static PurchasingData? Offer =>
        NoluPurchasingService.HasInstance
        && PurchasingCatalogue.Current.levelUnlocks.TryGetValue(Progression.LockedCategoryCount, out var id)
        && NoluPurchasingService.Instance.GetData(id) is { Definition: not null } data
            ? data
            : null;

    public override void ShowContent(bool show) => container.Shown(show);

    public override void UpdateContent()
    {
        var missing = Progression.LevelsUntilUnlock(categoryData);
        var lockedInfo = missing == 1 ? Terms.LevelsLockedSingular : Terms.LevelsLockedPlural;
        unlockText.Text = IsUnlocked ? Terms.LevelsUnlocked : lockedInfo.With(missing);
        var offer = IsUnlocked ? null : Offer;
        offerPrice.Text = offer is null ? "" : GameSpecific.Settings.GetLocalizedPrice(offer);
        offerPrice.Shown(offer is not null);
        lockIcon.Shown(!IsUnlocked);
        RevealUnlock();
        foreach (var button in buttons)
            button.UpdateState(IsUnlocked);
        Indicator.UpdateLockedState(IsUnlocked);
    }

    public override void UpdateSelectedState(bool isSelected)
    {
        base.UpdateSelectedState(isSelected);
        isInView = isSelected;
        RevealUnlock();
    }

    /// <summary>Starts the first of the levels with the fewest stars, unless the category is locked.</summary>
    public void PlayNextLevel()
    {
        if (IsUnlocked)
            buttons.MinBy(button => button.StarCount)?.OnPress();
    }

    protected override void HandleInitialize()
    {
        unlockBanner.Shown(!IsUnlocked);
        rewardInfo.Shown(IsUnlocked);
        Indicator.UpdateLockedState(IsUnlocked);
    }

    protected override void OnEnabled() => UpdateContent();

    // The page updates every view once the purchase completes.
    private void OnPressUnlock()
    {
        if (!IsUnlocked && !UI.Instance.IsAnimating && Offer is { } offer)
            NoluPurchasingService.Instance.BuyProduct(offer, LevelsUnlockPlacement);
    }

    // A category opens while the player is in an earlier one, so its banner waits to be seen going.
    private void RevealUnlock()
    {
        if (isInView && IsActiveAndEnabled && IsUnlocked && unlockBanner.Node.ActiveSelf && !unlockFeedback.IsPlaying)
            unlockFeedback.Play();
    }
}
