/*
 * Gathers the overlay's pieces in one singleton, built once and then shown and hidden as tutorials
 * ask. Highlights, hands and the button are reused, while each text is spawned anew and destroys
 * itself after its hide animation. A text looks for its highlight when it is spawned, so FocusOn
 * has to come before ShowText. Hide ends a lesson and undoes a time stop made here; the touch
 * blocker has its own pair of calls.
 */
using Nolu.Lifecycle;
using Nolu.Tutorial.Focus;
using Nolu.Utilities;

namespace Game.Menus.Onboarding.Overlay;

/// <summary>
/// The layer through which tutorials talk to the player: texts, hands, a highlight and a continue button.
/// </summary>
public sealed class TutorialUtility : SingletonBehaviour<TutorialUtility>
{
    private const float Darkness = 0.7f;

    private readonly TutorialFocusBase circleFocus = Highlight(Box.Round);
    private readonly TutorialFocusBase rectFocus = Highlight(Corner.Panel);
    private readonly TutorialTextSpawner textSpawner = new();
    private readonly TutorialHandPress press = new();
    private readonly TutorialHandMoving move = new();
    private readonly TutorialContinueButton continueButton = new();
    private readonly Button interactionBlocker = new Button().FillWindow().Hidden();
    /// <summary>
    /// True only while a stop made by this overlay is in force, so that Hide leaves a time scale
    /// set elsewhere alone.
    /// </summary>
    private bool shouldContinueTimeOnHide;

    public TutorialUtility() =>
        this.With(circleFocus, rectFocus, textSpawner, press, move, interactionBlocker, continueButton);

    public FirstRunTutorial FirstRunTutorial => field ??= FirstRunTutorial.Instance;

    public bool HasCompletedTutorial => FirstRunTutorial.IsCompleteOrSaveGameComplete;

    /// <summary>Takes everything down but the touch blocker, and lets time go on if the overlay stopped it.</summary>
    public void Hide()
    {
        circleFocus.Hide();
        rectFocus.Hide();
        move.Hide();
        textSpawner.HideAll();
        press.Hide();
        continueButton.Hide();
        if (shouldContinueTimeOnHide)
            Time.Scale = 1;

        shouldContinueTimeOnHide = false;
    }

    /// <summary>The hand keeps to the widget.</summary>
    public TutorialHandPress PressOn(Widget target)
    {
        press.Show(target);
        return press;
    }

    /// <param name="position">A point of the canvas.</param>
    public TutorialHandPress PressOn(Vector2 position)
    {
        press.Show(position);
        return press;
    }

    public TutorialHandMoving MoveBetween(Widget from, Widget to)
    {
        // A moving hand that is already up keeps its old pair of widgets; a new pair is taken only
        // after Hide.
        move.Show(from, to);
        return move;
    }

    public void FocusOn(TutorialFocusContent content)
    {
        if (content.type == TutorialFocusType.Circle)
            FocusCircleOn(content);
        else
            FocusRectOn(content);
    }

    /// <summary>
    /// The size is the diameter: a radius of 50 gives a 100 by 100 highlight.
    /// </summary>
    public void FocusCircleOn(TutorialFocusContent content) =>
        ShowFocus(circleFocus, new Vector2(2 * content.radius), content);

    public void FocusRectOn(TutorialFocusContent content) => ShowFocus(rectFocus, content.size, content);

    /// <summary>
    /// The circle is asked first, so it wins if both highlights are up. With neither up the result
    /// is null, and an anchored text is then given no position by the spawner.
    /// </summary>
    public TutorialFocusBase? GetActiveFocus() =>
        circleFocus.IsActive ? circleFocus : rectFocus.IsActive ? rectFocus : null;

    public TutorialText ShowText(TutorialTextContent content) => textSpawner.SpawnText(content, GetActiveFocus());

    public void ShowTapToContinue(TutorialTextContent content, bool stopTime)
    {
        ShowText(content).TapToContinue.Show();
        StopTime(stopTime);
    }

    public void ShowContinueButton(Action? callback, bool stopTime)
    {
        continueButton.Show(callback);
        StopTime(stopTime);
    }

    public void DisableTouch() => interactionBlocker.Show();

    public void EnableTouch() => interactionBlocker.Hide();

    private static TutorialFocusStencil Highlight(float radius) =>
        new(new Box(Color.White, radius), Palette.Ink) { MaxOpacity = Darkness };

    private static void ShowFocus(TutorialFocusBase focus, Vector2 size, TutorialFocusContent content)
    {
        focus.SetSize(size);
        if (content.target is { } target)
            focus.Show(target);
        else
            focus.Show(content.targetPosition);
    }

    /// <summary>
    /// False leaves time as it is and does not lift an earlier stop; only Hide does that, by
    /// setting the scale to 1.
    /// </summary>
    private void StopTime(bool stopTime)
    {
        if (stopTime)
            (Time.Scale, shouldContinueTimeOnHide) = (0, true);
    }
}
