using Game.SpecialEvents;

namespace Game.Screens.Meta.SpecialEvents;

/// <summary>
/// The cards of the special event's stages, side by side, under the event's description. A single card stays put; two
/// or more can be pulled past the ends.
/// </summary>
public sealed partial class SpecialEventUI : BaseSteppedSelectionUI<SpecialEventEntryUI>
{
    /// <summary>Refreshes the cards of the event that the carousel was initialised with, the pursuit's too.</summary>
    public void Open() => UpdateState();

    public override void UpdateState()
    {
        foreach (var entry in Entries)
            entry.UpdateUI();
    }

    /// <summary>The cards are built afresh, and the description follows the kind of event; no card is selected.</summary>
    protected override void HandleInitialize()
    {
        GenerateEntries();
        SetEventDescription();
    }

    protected override void GenerateEntries()
    {
        ClearEntries();
        Content.Width(GenerateEntries(0));
    }

    protected override float GenerateEntries(float width)
    {
        var count = Data.BaseSettings.EventStageCount;
        ScrollRect.Movement = count < 2 ? ScrollMovement.Clamped : ScrollMovement.Elastic;
        for (var index = 0; index < count; index++)
        {
            AddEntry(Data.EventType == SpecialEventType.Elimination ? RoundCard(index) : StageCard(index));
            width += TemplateWidth;
        }

        // A card can stand in the middle of the view, at either end too.
        return MathF.Max(width + (2 * SidePadding), ViewportWidth);
    }

    private SpecialEventLevelEntryUI StageCard(int index)
    {
        var entry = new SpecialEventLevelEntryUI();
        Content.Node.AddChild(entry);
        entry.Initialize(Data, index);
        return entry;
    }

    /// <summary>An elimination is entered by the card of the elimination under way.</summary>
    private EliminationModeRoundUI RoundCard(int index)
    {
        var entry = new EliminationModeRoundUI();
        Content.Node.AddChild(entry);
        entry.Initialize(index);
        return entry;
    }

    private void SetEventDescription()
    {
        var isPursuit = Data.EventType == SpecialEventType.Pursuit;
        eventDescriptionText.Text = Data.Description;
        eventDescriptionText.Shown(!isPursuit);
        pursuitDescriptionText.Shown(isPursuit);
    }
}
