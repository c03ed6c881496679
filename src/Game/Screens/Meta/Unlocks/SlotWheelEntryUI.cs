using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Unlocks;

/// <summary>A slot of the category wheel: a category over a line, and the part's name once it is revealed.</summary>
public sealed class SlotWheelEntryUI : BaseSlotWheelElementUI
{
    public const float EntryHeight = 112;

    private readonly Box divider;

    public SlotWheelEntryUI()
    {
        this.With(
            divider = Kit.Rule().FillWidth(Space.Huge).Bottom(),
            new Column(0,
                Category = Kit.Title(),
                VehicleName = Kit.Text(TypeStyles.Lead).Hidden()).Centre().FillWidth(Space.Small));
        this.FillWidth().Height(EntryHeight).CentreY();

        HideDividerFeedback = new FeedbackPlayer(this, Motions.FadeOut(divider));
        ShowNameFeedback = new FeedbackPlayer(this,
            Motion.Activate(VehicleName.Node).Then(Motions.PopIn(VehicleName)).With(Motions.Punch(Category, 1.1f)));
    }

    public Label Category { get; }

    public Label VehicleName { get; }

    public FeedbackPlayer HideDividerFeedback { get; }

    public FeedbackPlayer ShowNameFeedback { get; }

    /// <summary>Writes the revealed part's name under the category.</summary>
    public void ShowName(string vehicleName)
    {
        VehicleName.Text = vehicleName;
        ShowNameFeedback.Play();
    }
}
