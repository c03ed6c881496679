using Game.Menus.Bursts;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Outside.Adverts;
using Game.Outside.Store;
using Nolu.Audio;

namespace Game.Screens.Meta.Store;

/// <summary>
/// Offered when gems are short: gems for each video watched, for as many as the player likes, or the way to the gems of
/// the store. Once closing has begun nothing more is taken.
/// </summary>
public sealed partial class GetMoreGemsPopupUI : PopupUI
{
    public const string Placement = "GetMoreCurrencyPrompt";
    private const string Source = "RV";

    private bool disableInput;

    public bool IsInputDisabled => disableInput;

    protected override void OnPressClose()
    {
        if (disableInput)
            return;

        disableInput = true;
        StartClose();
    }

    /// <summary>A click beside the popup closes it, as its cross does.</summary>
    protected override void OnPressBackground() => RequestClose();

    private void OnPressAdvert() => GameAdUtility.OpenAd(
        new OpenAdData(Placement, rvButton.Widget.Centre, OnReward, _ => rvButton.Refuse(), rvButton.Refuse));

    private void OnReward()
    {
        AudioSampleID.UI_CurrencyClaimed.Play();
        Reward.reward.GetRewards(Source, Placement);
        UI.GemSpawner.Spawn(rvButton.Widget.Centre, GemParticle.OwnRate, amount: Reward.reward.amount);
    }

    private void OnPressShop()
    {
        if (disableInput)
            return;

        UI.GoToPage(PageID.Store, new StorePageContextUI(StoreSectionID.Currency));
        OnPressClose();
    }
}
