using Game.Runs.Statistics;
using Nolu.Analytics;
using Nolu.Currency;
using Nolu.Lifecycle;
using Nolu.Logging;
using Nolu.SaveSystem;

namespace Game.Runs.Payouts;

/// <summary>
/// Keeps the gems that endless runs have shown the player from being lost when the game ends before the runs pay them.
/// A run is followed from its start until its end has paid it. Every save holds what the followed runs owe at that
/// moment, and the next launch pays it; a change in what they owe asks for a save of its own a second later, so a game
/// that is killed loses no more than its last second or two. A quit pays the runs before the quit's own save.
/// </summary>
public sealed class UnpaidRuns : SingletonObjectSaveHandler<UnpaidRunsState, UnpaidRuns>, ILogControl
{
    /// <summary>
    /// How long a change in what the runs owe waits for a save, in seconds of real time, so that a line of pickups
    /// is written once.
    /// </summary>
    public const double SaveDelay = 1;

    private readonly List<RunStats> runs = [];

    // When what the runs owe first differed from what was last written; null while the two agree.
    private double? unsavedSince;

    /// <summary>
    /// Owed by the last launch, which ended without paying it. It is paid once the gameplay runs, whose game save counts
    /// every gem gained in its totals from then on, as the achievements on them had counted these in the run.
    /// </summary>
    private int leftOver;

    public override string SaveDataKey => nameof(UnpaidRuns);

    public override int SaveDataVersion => 1;

    public string LogCategory => SaveDataKey;

    /// <summary>Also when what the runs owe has changed since it was last written.</summary>
    public override bool IsDirtySaveData
    {
        get => base.IsDirtySaveData || (HasState && State.gems != Owed);
        set => base.IsDirtySaveData = value;
    }

    private int Owed
    {
        get
        {
            var owed = leftOver;
            foreach (var run in runs)
                owed += run.MediumCurrencyUnpaid;
            return owed;
        }
    }

    /// <summary>Follows a run that has started.</summary>
    public void Add(RunStats run)
    {
        if (!runs.Contains(run))
            runs.Add(run);
    }

    /// <summary>Stops following a run that has paid all it will.</summary>
    public void Remove(RunStats run) => runs.Remove(run);

    /// <summary>Pays every run that is followed as if it ended now, with no offer taken, and lets it go.</summary>
    public void SettleAll()
    {
        foreach (var run in runs)
            RunPayout.Settle(run);
        runs.Clear();
    }

    /// <summary>
    /// Asks for a save once what the runs owe has differed from what was last written for <see cref="SaveDelay"/>.
    /// Called once a frame.
    /// </summary>
    public void SaveWhenDue()
    {
        if (!HasState || State.gems == Owed)
        {
            unsavedSince = null;
            return;
        }

        unsavedSince ??= Time.RealSeconds;
        if (Time.RealSeconds < unsavedSince + SaveDelay)
            return;

        // Saving may be off for now; the change then waits as long again before it asks once more.
        unsavedSince = null;
        Core.SaveNow();
    }

    public override void LoadSaveDataWrapper(SaveDataWrapper? loaded)
    {
        base.LoadSaveDataWrapper(loaded);
        leftOver = State.gems;
        if (leftOver > 0)
            GameplayController.NowOrOnGameplayControllerSet(PayLeftOver);
    }

    protected override string Serialize()
    {
        State.gems = Owed;
        return base.Serialize();
    }

    private void PayLeftOver()
    {
        if (leftOver <= 0)
            return;

        this.Log($"The last launch ended in a run, which is paid {leftOver} gems now.");
        var gems = leftOver;
        leftOver = 0;
        CurrencyService.Instance.Medium.Gain(gems, Placements.GameplayId, Placements.EndlessRun);
    }
}
