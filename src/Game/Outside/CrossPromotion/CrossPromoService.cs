/*
 * Follows one promotion at a time and decides at page transitions whether its popup is due.
 * Creating or loading a save ties each promotion to its saved entry; this must come before
 * ChooseActive, because a promotion without an entry can't take part. Remote values then tune the
 * settings and the choice is made anew. Transitions to pages other than the run check the followed
 * promotion, and the player's answer moves its saved state on, which decides whether and when it
 * is offered again.
 */
using System.Globalization;
using Game.Foundation.Chance;
using Game.Foundation.RemoteConfig;
using Game.Foundation.Save;
using Game.Menus.Pages;
using Game.Menus.Popups;
using Game.Outside.Adverts;
using Game.Runs;
using Game.Screens.Meta.CrossPromotion;
using Nolu.Clock;
using Nolu.Lifecycle;
using Nolu.Logging;
using Skarvo.Platform.Devices;
using SkarvoAnalytics;

namespace Game.Outside.CrossPromotion;

/// <summary>
/// Invites the player to another game of the publisher: it follows one promotion at a time and offers it on the way
/// back from a run, once enough has been played, and again some days after a no.
/// </summary>
public sealed class CrossPromoService(CrossPromoServiceSettings settings)
    : BaseWexaService<CrossPromoCollectionSaveData, CrossPromoServiceSettings, CrossPromoService>(settings),
        IHandleRemoteData
{
    public const string LogCategory = "CrossPromo";
    private const int ReadRemoteVersion = 3;

    /// <summary>
    /// Until a tracker is set the play time reads as 0 minutes, so no first offer falls due, since
    /// an enabled promotion needs at least 1.
    /// </summary>
    private IPlayTimeTracker? playTime;

    public override string ServiceKey => "CrossPromo";

    public override int ServiceSaveVersion => 1;

    /// <summary>The promotion being followed, if any. Not saved: it is chosen again when needed.</summary>
    public CrossPromoAsset? ActiveCrossPromo { get; private set; }

    public IReadOnlyList<CrossPromoAsset> CrossPromos => Settings.crossPromos;

    public override void Initialize()
    {
        base.Initialize();
        Core.OnInitialized += () =>
        {
            GARemoteSettings.AddListener(this);
            // Called once by hand, so that values already present are applied and a first
            // promotion is chosen without waiting for an update.
            OnRemoteDataUpdate();
        };
        UI.OnInitialized += () => UI.Instance.OnTransitionToPage += OnTransitionToPage;
    }

    public override void Disable()
    {
        base.Disable();
        GARemoteSettings.RemoveListener(this);
        if (GameplayController.HasInstance && UI.HasInstance)
            UI.Instance.OnTransitionToPage -= OnTransitionToPage;
    }

    public override void CreateNewSaveData()
    {
        base.CreateNewSaveData();
        AttachSaves();
    }

    public override void LoadSaveDataWrapper(Nolu.SaveSystem.SaveDataWrapper? loaded)
    {
        base.LoadSaveDataWrapper(loaded);
        // The promotions must point at the entries of the State just loaded; otherwise answers
        // would change objects that are no longer saved.
        AttachSaves();
    }

    public void SetPlayTimeTracker(IPlayTimeTracker tracker) => playTime = tracker;

    public int GetPlayTimeMinutes() => playTime?.GamePlayTimeMinutes ?? 0;

    /// <summary>
    /// A promotion without a matching remote entry keeps its present settings. The choice is
    /// repeated in either case, so an update can replace the followed promotion or leave none.
    /// </summary>
    public void OnRemoteDataUpdate()
    {
        foreach (var promo in CrossPromos)
        {
            if (GARemoteSettings.Find(promo.tag, Settings.remoteDataVersion) is { Version: ReadRemoteVersion } entry)
                Apply(promo, entry.Data);
        }

        ChooseActive();
    }

    /// <summary>The player's answer: counted, reported, and acted upon.</summary>
    public void HandleCrossPromoResponse(CrossPromoAsset promo, CrossPromoResponse response)
    {
        if (promo.SaveData is not { } save)
            return;

        // Raised before the report, so the first answer is reported with a count of 1.
        save.shownCount++;
        AdsAnalytics.LogDesignCrossPromoPopup(promo.tag, AnswerWord(response), save.shownCount);
        switch (response)
        {
            case CrossPromoResponse.DisagreeDoNotAskAgain:
                save.state = CrossPromoState.StopAsking;
                break;
            case CrossPromoResponse.Disagree:
                save.state = CrossPromoState.TryAgain;
                break;
            case CrossPromoResponse.Agree:
                Application.OpenLink(promo.settings.androidUrl);
                save.state = CrossPromoState.Accepted;
                break;
            default:
                DevLog.LogError(LogCategory, $"Received an unknown response {response}.");
                break;
        }

        // After a no, the wait counts from this moment: with retryAfterDays at 3, a no on Monday
        // at noon makes the next offer due from Thursday at noon.
        save.lastShownDateTime = CurrentTime.Local;
        State.SetDirty();
    }

    /// <summary>Days, with their fraction, since the promotion was last answered.</summary>
    public static double DaysSinceTrigger(CrossPromoAsset promo) =>
        (CurrentTime.Local - (promo.SaveData?.lastShownDateTime ?? DateTime.MinValue)).TotalDays;

    /// <summary>
    /// Gives each promotion its saved state, making one for a new promotion and dropping those of old ones. A tag saved
    /// twice keeps its first entry.
    /// </summary>
    private void AttachSaves()
    {
        Dictionary<string, CrossPromoSaveData> saved = [];
        var chance = OwnChance.Create();
        // The test also fills the dictionary, so the order of its two halves matters: an entry
        // with an unknown tag is removed before it can be added, and a second entry with the same
        // tag fails TryAdd and is removed too.
        var changed = State.crossPromos.RemoveAll(entry =>
            CrossPromos.All(promo => promo.tag != entry.id) || !saved.TryAdd(entry.id, entry)) > 0;
        foreach (var promo in CrossPromos)
        {
            if (!saved.TryGetValue(promo.tag, out var entry))
            {
                // The roll is saved, so a player's place stays fixed while the share changes: a
                // roll of 30 is out at a percentage of 29 and in from 30 on.
                entry = new CrossPromoSaveData { id = promo.tag, rollPercentage = chance.Next(100) };
                State.crossPromos.Add(entry);
                changed = true;
            }

            // The promotion and State share this one object. A change made through SaveData is
            // therefore in the save as well, but still needs State.SetDirty.
            promo.SaveData = entry;
        }

        if (changed)
            State.SetDirty();
    }

    /// <summary>"MINUTES PERCENT": the minutes before the first offer, and the share of players who take part.</summary>
    private static void Apply(CrossPromoAsset promo, string text)
    {
        // "30 50" sets 30 minutes and 50 percent. Minutes that don't parse leave the old value,
        // whereas a missing second part sets the percentage to 0, which only a roll of 0 meets.
        var parts = text.Split(' ', 2);
        if (int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var minutes))
            promo.settings.minimumPlayMinutes = minutes;
        promo.settings.participationPercentage = parts.Length > 1 ? RemoteSettingsPlatformValue.GetInteger(parts[1]) : 0;
    }

    private void OnTransitionToPage(PageID page)
    {
        if (page == PageID.InGame || GameInterstitialLimiter.Instance.IsFresh)
            return;

        // With nothing followed yet, this transition only chooses a promotion; its offer can come
        // at a later one at the earliest.
        if (ActiveCrossPromo is { } active)
            CheckAfterRun(active);
        else
            ChooseActive();
    }

    private void ChooseActive()
    {
        var candidates = CrossPromos.Where(promo => promo.settings.minimumPlayMinutes > 0);
        // Of promotions authored with 60 and 20 minutes, sorting tries the 20 first; unsorted, the
        // 60 comes first. OrderBy is stable, so equal minutes keep the authored order.
        if (Settings.sortOnMinutesTrigger)
            candidates = candidates.OrderBy(promo => promo.settings.minimumPlayMinutes);
        ActiveCrossPromo = candidates.FirstOrDefault(promo => promo.CanBecomeActive);
        if (ActiveCrossPromo?.SaveData is not { } save)
            return;

        switch (save.state)
        {
            // The first choice has to be recorded, because CheckAfterRun finds an offer due only
            // in InitialAttempt or TryAgain.
            case CrossPromoState.HasNeverBeenActive:
                save.state = CrossPromoState.InitialAttempt;
                State.SetDirty();
                break;
            case CrossPromoState.InitialAttempt or CrossPromoState.TryAgain:
                break;
            // CanBecomeActive has already ruled out Accepted and later states, so only a value
            // without a name in the enum gets here.
            default:
                DevLog.LogWarning(LogCategory, $"Invalid CanBecomeActive of {ActiveCrossPromo.tag} state: {save.state}");
                break;
        }
    }

    private void CheckAfterRun(CrossPromoAsset promo)
    {
        // The followed promotion stays set after an answer, so one that has been accepted or
        // refused for good must be stopped here.
        if (!promo.settings.checkAfterRun || !promo.IsSetupAndEnabled || promo.SaveData is not { } save
            || save.state >= CrossPromoState.Accepted)
        {
            return;
        }

        // A first offer depends on minutes played, a repeated one on days since the last answer.
        // With a minimum of 20, 19 minutes is too early and 20 is enough.
        var due = save.state switch
        {
            CrossPromoState.InitialAttempt => GetPlayTimeMinutes() >= promo.settings.minimumPlayMinutes,
            CrossPromoState.TryAgain => DaysSinceTrigger(promo) >= promo.settings.retryAfterDays,
            _ => false,
        };
        if (due && !PopupController.Instance.IsPopupOpen(typeof(CrossPromoPopupUI)))
            CrossPromoPopupUI.OpenPopup(promo);
    }

    private static string AnswerWord(CrossPromoResponse response) => response switch
    {
        CrossPromoResponse.Agree => "yes",
        CrossPromoResponse.Disagree => "no",
        CrossPromoResponse.DisagreeDoNotAskAgain => "notAgain",
        _ => NotImplemented(response),
    };

    /// <summary>
    /// Returns a word instead of throwing, so the switch has a result and the answer is still
    /// reported.
    /// </summary>
    private static string NotImplemented(CrossPromoResponse response)
    {
        DevLog.LogError(LogCategory, $"{response} was not implemented");
        return "error";
    }
}
