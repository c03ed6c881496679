using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Foundation.Theming;
using Game.Goals.MetaFeatures;
using Game.Goals.Missions;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Nolu.Audio;

namespace Game.Screens.Meta.Missions;

/// <summary>
/// Celebrates what a claimed starter round gives: a bike, or a feature that is now unlocked. Closing sends the reward
/// flying to the tab of the page where it is found, unless the feature has no reward sequence.
/// </summary>
public sealed partial class MissionRewardPopupUI : PopupUI
{
    private const float TargetSize = 0.5f;
    private const float TweenDuration = 1;
    private const float TapDelay = 0.25f;

    private bool closing;
    private bool quickClose;
    private PageID targetPage;
    private Routine? tapDelayRoutine;

    public PageID TargetPage => targetPage;

    public bool IsTapHintShown => tapToSkipUI.Node.ActiveSelf;

    /// <summary>Queues the popup, once, for what a starter round gives, and tells the missions as it closes.</summary>
    /// <returns>False when there is nothing to show, and nothing was queued.</returns>
    public static bool Show(StarterRoundUnlock unlock, Action onClosed) =>
        Template.ShowPopup(
            popup =>
            {
                if (unlock.Vehicle is { } bike)
                    popup.Open(bike);
                else if (unlock.Feature is { } feature)
                    popup.Open(feature);
            },
            _ => onClosed());

    /// <summary>A bike, on solid wheels in its category's colours.</summary>
    public void Open(VehicleID bike)
    {
        tapToSkipUI.Shown(false);
        icon.Shown(false);
        vehicleUI.Shown(true);
        if (VehicleService.Instance.VehicleCollection.Database.TryGetValue(bike, out var vehicle))
        {
            vehicleUI.Set(bike, WheelID.Solid, Themes.Instance.GetCategoryTheme(vehicle.Category));
            nameText.Text = vehicle.Name;
        }

        titleText.Text = Terms.MissionBikeUnlocked;
        targetPage = PageID.Collection;
        StartTapDelay();
    }

    public void Open(MetaFeatureData feature)
    {
        AudioSampleID.UI_RewardTrackUnlocked.Play();
        tapToSkipUI.Shown(false);
        vehicleUI.Shown(false);
        icon.Shown(true);
        icon.Sprite = feature.metaIcon;
        titleText.Text = Terms.MissionFeatureUnlocked;
        nameText.Text = feature.metaNameTerm;
        targetPage = feature.targetPageID;
        quickClose = !feature.haveRewardSequence;
        StartTapDelay();
    }

    protected override void OnPressClose()
    {
        if (closing)
            return;

        closing = true;
        if (quickClose)
        {
            StartClose();
            return;
        }

        StopTapDelay();
        tapToSkipUI.Shown(false);
        rewardInfo.Shown(false);
        loopingFeedback.Stop();
        StartRoutine(FlyToTab());
    }

    protected override void OnPressBackground() => OnPressClose();

    private IEnumerator<Wait> FlyToTab()
    {
        yield return Wait.Frame;
        var from = rewardHolder.Widget.Position;
        var to = UI.MenuTabBar.GetTabBar(targetPage) is { } tab ? tab.Widget.Centre : from;
        for (var t = 0f; t < 1;)
        {
            t += Time.Delta / TweenDuration;
            var share = MathX.Clamp01(t);
            rewardHolder.Widget.Position = Vector2.Lerp(from, to, share);
            rewardHolder.Node.LocalScale = new Vector2(1 + ((TargetSize - 1) * share));
            yield return Wait.Frame;
        }

        Close();
    }

    private void StartTapDelay()
    {
        StopTapDelay();
        loopingFeedback.Play();
        tapDelayRoutine = StartRoutine(ShowTapHint());
    }

    private void StopTapDelay()
    {
        tapDelayRoutine?.Stop();
        tapDelayRoutine = null;
    }

    private IEnumerator<Wait> ShowTapHint()
    {
        yield return Wait.Seconds(TapDelay);
        tapToSkipUI.Shown(true);
        tapDelayRoutine = null;
    }
}
