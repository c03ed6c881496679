/*
 * Gives read access to the saved analytics state and routes the setters' changes through
 * ChangingState, which marks the save dirty. A new save records the current version as its first,
 * and HandleUpgrade fills that in for version 1 saves, so reports can tell old saves from new
 * ones.
 */
using Nolu.SaveSystem;

namespace SkarvoAnalytics;

/// <summary>Owns the analytics section of the save.</summary>
public sealed class AnalyticsSaveDataHandler : SingletonObjectSaveHandler<AnalyticsSaveData, AnalyticsSaveDataHandler>
{
    public const string Key = "AnalyticsSaveData";

    public override string SaveDataKey => Key;
    public override int SaveDataVersion => 3;

    public int MinutesPlayed => State.MinutesPlayed;
    public int SecondsPlayed => State.SecondsPlayed;
    public int NextLoggedMinute => State.nextLoggedMinute;
    public int PurchasesDone => State.purchasesDone;
    public int TrackedProgress => State.progress;
    public int FirstVersion => State.firstVersion;

    /// <summary>
    /// Read through State instead: merely getting this marks the section dirty, even if no value
    /// changes.
    /// </summary>
    private AnalyticsSaveData ChangingState
    {
        get
        {
            SetDirty();
            return State;
        }
    }

    public void UpdateSecondsPlayed(double delta) => ChangingState.secondsPlayed += delta;

    public void SetNextLoggedMinute(int minute) => ChangingState.nextLoggedMinute = minute;

    public void SetProgress(int progress) => ChangingState.progress = progress;

    public void AddPurchaseDone() => ChangingState.purchasesDone++;

    public override void CreateNewSaveData()
    {
        // The base call comes first, so that the version is written to the newly created state.
        base.CreateNewSaveData();
        State.firstVersion = SaveDataVersion;
    }

    protected override AnalyticsSaveData? HandleUpgrade(SaveDataWrapper loaded)
    {
        var state = Deserialize(loaded.data ?? "");
        // Only version 1 is stamped; a version 2 save keeps the firstVersion it holds. Data that
        // deserializes to null is returned as null.
        if (state is not null && loaded.version == 1)
        {
            state.firstVersion = 1;
            SetDirty();
        }

        return state;
    }
}
