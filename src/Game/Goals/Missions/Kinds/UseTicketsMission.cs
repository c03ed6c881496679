using Game.SpecialEvents;
using Nolu.Currency;

namespace Game.Goals.Missions.Kinds;

public sealed class UseTicketsMissionData : MissionDataAsset
{
    public override BaseMission CreateRuntimeMission(MissionDataAsset asset) => new UseTicketsMission(asset);
}

/// <summary>Counts event tickets spent; tickets gained count nothing.</summary>
public sealed class UseTicketsMission(MissionDataAsset data) : BaseMission(data)
{
    /// <summary>Only the special events give them, so a round draws it only while one runs.</summary>
    public override bool IsAvailable() => SpecialEventRaces.Current != SpecialEventType.Invalid;

    private int lastKnownTicketAmount;

    private static EventTicketCurrency Tickets => CurrencyService.Instance.EventTickets;

    public override void StartMission()
    {
        lastKnownTicketAmount = Tickets.CurrentValue;
        Tickets.OnChangeCallback += HandleChange;
    }

    public override void EndMission() => Tickets.OnChangeCallback -= HandleChange;

    private void HandleChange()
    {
        var count = Tickets.CurrentValue;
        if (count < lastKnownTicketAmount)
            StepCounter += lastKnownTicketAmount - count;
        lastKnownTicketAmount = count;
    }
}
