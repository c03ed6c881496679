/*
 * Draws the dice cell and ties it to one collection list. A press asks that list to select at
 * random, and the list's random-state event brings the cell back to redraw itself. The cell holds
 * no selected flag of its own but reads the list's, so until Initialize has run it shows as
 * unselected and a press does nothing.
 */
namespace Game.Screens.Meta.Collection;

/// <summary>The cell that has the collection pick one of the owned parts for each run.</summary>
public sealed class CollectionRandomEntryUI : BaseCollectionEntryUI
{
    private const float DiceSize = 96;
    private const float NameSize = 30;

    private BaseCollectionContentUI? controller;

    public CollectionRandomEntryUI()
        : base(new Box(Palette.Panel, Corner.Panel).Edge(Palette.Edge).With(
            Kit.Column(Space.Medium,
                    Kit.Icon(Icons.Dice, Palette.Quiet, DiceSize),
                    Kit.Number(Terms.CollectionRandom, NameSize))
                .CentreY().FillWidth(Space.Tiny)))
    {
    }

    public override bool IsSelected => controller?.IsRandomized ?? false;

    public override bool IsUnlocked => false;

    public override bool UnlocksByChallenge => false;

    public override bool IsActiveSeason => false;

    public override bool ShowRedDot => false;

    public override bool CanBeClaimed => false;

    public override string ItemName => Terms.CollectionRandom.Text;

    public void Initialize(BaseCollectionContentUI content)
    {
        // Set before the calls below, since IsSelected answers false while there is no list.
        controller = content;
        content.OnRandomStateChanged += UpdateState;
        Initialize();
        UpdateState();
    }

    protected override void OnPressed() => controller?.SelectRandom();

    protected override void OnDestroyed()
    {
        // A cell destroyed before Initialize has no list to unhook from.
        controller?.OnRandomStateChanged -= UpdateState;
        base.OnDestroyed();
    }
}
