using Game.Collections.Garage;
using Game.Menus.Messages;
using Game.Menus.Popups;
using Game.Screens.Run.Scoring;
using Nolu.Currency;
using Skarvo.Platform.Localization;

namespace Game.Runs.Scoring;

// The multiplier, which prestige buys by itself, a step at a time, as soon as there is enough of it.
public sealed partial class ScoreSystem
{
    /// <summary>Raised for each step bought, with the new multiplier.</summary>
    public event Action<float>? OnScoreMultiplierUpdated;

    /// <summary>
    /// Whether an update has raised the table's top, and the player has gained by it without being shown.
    /// </summary>
    public bool OutstandingIncreaseToSee => State.outstandingMultiplierIncreaseToSee;

    private static PrestigeCurrency Prestige => CurrencyService.Instance.Prestige;

    /// <summary>The player's multiplier.</summary>
    public float GetHighestScoreMultiplier() => State.highestMultiplier;

    public float GetDistanceScoreModifier() => 1 / State.highestMultiplier;

    public float GetFlipDegreeModifier() => 1 / State.highestMultiplier;

    public int GetScorePerFullFlip() => (int)State.highestMultiplier;

    /// <summary>The step that all prestige ever gained, less the offset, reaches or is on the way to.</summary>
    public float GetScoreMultiplier(int offset = 0) =>
        Settings.GetMultiplier(Prestige.TotalSpent + Prestige.CurrentValue - offset);

    /// <summary>The top of the table.</summary>
    public float GetLastMultiplier() => Settings.MultiplierData.GetHighestMultiplier();

    /// <summary>The price of the next step; 0 at the top of the table.</summary>
    public int GetNextMultiplierRequirement() => GetNextMultiplierRequirementMoreThan(State.highestMultiplier);

    public int GetNextMultiplierRequirement(int offset) =>
        GetNextMultiplierRequirementMoreThan(GetScoreMultiplier(offset));

    public int GetNextMultiplierRequirementMoreThan(float multiplier) =>
        Settings.GetLowerAndUpperBoundRequirement(0, multiplier).Upper;

    /// <summary>The share of the next step's price that is in the balance; 1 at the top of the table.</summary>
    public float GetProgressToNextMultiplier() =>
        GetNextMultiplierRequirement() is > 0 and var price ? (float)Prestige.CurrentValue / price : 1;

    public bool MaxedScoreMultiplierReached() => State.highestMultiplier >= GetLastMultiplier();

    public bool HasUpgradedScoreMultiplier() => State.highestMultiplier > Settings.GetMultiplier(0);

    public string GetFormattedText(float value) =>
        string.Format(Localizer.Culture, Settings.scoreMultiplierDisplayFormat, value);

    /// <summary>Buys every step that the balance covers.</summary>
    public void UpdateScoreMultiplier()
    {
        while (GetNextMultiplierRequirement() is > 0 and var price && Prestige.CanAfford(price)
            && Prestige.Spend(price, ""))
        {
            State.highestMultiplier = Settings.GetMultiplier(Prestige.TotalSpent);
            State.SetDirty();
            OnScoreMultiplierUpdated?.Invoke(State.highestMultiplier);
        }
    }

    public void OutstandingIncreaseShown()
    {
        State.outstandingMultiplierIncreaseToSee = false;
        State.SetDirty();
    }

    public void ShowMultiplierUnlockPopup()
    {
        if (UseScoreMultiplier)
            ScoreMultiplierUnlockPopupUI.Template.ShowPopup();
    }

    private void HandleMultiplierSwitched()
    {
        State.previouslyHaveScoreMultiplier = UseScoreMultiplier;
        if (UseScoreMultiplier)
        {
            MultipliedScoreData.HighScore = Math.Max(MultipliedScoreData.HighScore, NormalScoreData.HighScore);
            if (VehicleService.Instance.SumBoughtAndUpgraded > 0)
                GameplayController.Instance.StartRoutine(AnnounceOnceTheMenusStand());
        }
        else
        {
            // Their targets assumed the multiplier.
            GameplayController.Instance.ChallengeSystem.TryCompleteCurrentScoreChallenges();
            MessagePopupController.Instance.OpenScoreMultiplierUpdatePopup();
        }

        IEnumerator<Wait> AnnounceOnceTheMenusStand()
        {
            yield return Wait.Frame;
            yield return Wait.Frame;
            ShowMultiplierUnlockPopup();
        }
    }

    private void CheckForMaxScoreMultiplierUpdated()
    {
        if (GetLastMultiplier() <= State.previousMaxMultiplier)
            return;

        State.previousMaxMultiplier = GetLastMultiplier();
        State.outstandingMultiplierIncreaseToSee |= Prestige.CanAfford(GetNextMultiplierRequirement());
        UpdateScoreMultiplier();
    }
}
