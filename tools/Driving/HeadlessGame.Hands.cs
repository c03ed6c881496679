using Nolu.UI_Kit.Buttons;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;
using Skarvo.Platform.Widgets;

namespace Skarvo.Tools.Driving;

// What a player does with what they can read on the screen.
public sealed partial class HeadlessGame
{
    // Long enough for any widget that has just appeared to have sprung into its place.
    private const double ReactionSeconds = 0.3;

    /// <summary>The control that reads as the term and that a click would reach, if there is one.</summary>
    public static Control? ControlReading(Term term) => SceneManager.FindAll<Label>()
        .Where(label => label.Text.ToString() == term.Text)
        .Select(label => label.Node.GetInParents<Control>())
        .FirstOrDefault(control => control is { IsInteractable: true, Widget.IsReachable: true });

    /// <summary>
    /// Waits for a control that reads as the term, and clicks it; a button that has just been clicked is given the
    /// time in which it would refuse another click, as a player who saw nothing happen would wait.
    /// </summary>
    public void Click(Term term, double withinSeconds = 10)
    {
        Host.RunUntil(() => ControlReading(term) is not null, withinSeconds, $"a control that reads '{term.Text}'");
        Host.Run(ReactionSeconds);
        Host.RunUntil(() => !IsRefusing(ControlReading(term)), withinSeconds, $"'{term.Text}' to take clicks again");
        Host.Click(
            ControlReading(term) ?? throw new HeadlessException($"'{term.Text}' went away before it was clicked."));
    }

    /// <summary>
    /// Clicks the widget as a player would: a button that refuses clicks for now, having just been clicked or brought
    /// up by a click, is given that moment first.
    /// </summary>
    public void Click(Component target)
    {
        var control = target.Node.GetInParents<Control>() ?? target.Node.GetInChildren<Control>();
        Host.RunUntil(() => !IsRefusing(control), 1, $"{target} to take clicks");
        Host.Click(target);
    }

    private static bool IsRefusing(Control? control) => control switch
    {
        SmartButton button => button.Core.IsRefusing,
        SmartToggle toggle => toggle.Core.IsRefusing,
        _ => false,
    };
}
