/*
 * Edits one line of text with a caret that stands between characters. Focus claims the keyboard
 * and puts the label into its editing style; from then on OnUpdate takes the frame's keys and then
 * places the caret. Changes by the player go through Edit, which updates the text, the caret and
 * the listeners in that order. Unfocus restores the resting look and raises EditEnded, whether it
 * was caused by a key, a click elsewhere, another owner of the keyboard or the field being
 * disabled.
 */
using Skarvo.Platform.Inputs;
using Skarvo.Platform.Widgets;

namespace Skarvo.Platform.Typography;

/// <summary>One line that the player can type into. While it is being edited it takes all keys.</summary>
public sealed class TextField : Control, IClickHandler
{
    private const float CaretWidth = 2;
    private const float BlinkSeconds = 0.5f;

    /// <summary>
    /// Each of these ends the edit and keeps the text; Escape does not bring the old one back.
    /// </summary>
    private static readonly Key[] EndKeys = [Key.Enter, Key.Escape, Key.PadSouth, Key.PadEast];

    private readonly TextStyle editing;
    private readonly TextStyle resting;
    private readonly Box caret;
    private readonly Box underline;
    private string text = "";
    private int caretIndex;
    private int focusFrame;
    private double lastEditTime;

    /// <param name="style">
    /// One that wraps shows a text too long for a line on more, broken anywhere, and only while it is edited on one.
    /// </param>
    public TextField(TextStyle style)
    {
        // Tags and upper case are off so that glyphs match what was typed: MarkupReader would
        // swallow a tag and make two glyphs of 'ß'.
        editing = style with { RichText = false, UpperCase = false, Wraps = false };
        resting = editing with { Wraps = style.Wraps, BreaksWords = style.Wraps };
        Label = new Label(resting) { Alignment = TextAlign.Left };
        caret = new Box(Color.White).Size(CaretWidth, style.Size).Left().Floating().Hidden();
        underline = new Box(Color.White).Height(CaretWidth).FillWidth().Bottom().Floating().Hidden();
        // The caret is a child of the label and slides with it when a long text scrolls, while the
        // underline belongs to the field and stays put.
        this.Clip().With(Label.With(caret), underline);
    }

    /// <summary>Raised at each change that the player makes, and not when <see cref="Text"/> is set.</summary>
    public event Action<string>? ValueChanged;

    public event Action<string>? EditEnded;

    public Label Label { get; }

    /// <summary>
    /// Limits typing alone. A longer text can still be set, and then takes no more letters until it
    /// is shortened.
    /// </summary>
    public int CharacterLimit { get; set; } = int.MaxValue;

    public bool IsFocused { get; private set; }

    public string Text
    {
        get => text;
        set
        {
            Label.Text = text = value;
            caretIndex = Math.Min(caretIndex, text.Length);
        }
    }

    /// <summary>Takes the keyboard, with the caret at the end.</summary>
    public void Focus()
    {
        if (!IsActiveAndEnabled || !IsInteractable)
            return;

        // A field that had the keyboard before notices the change in its own TakeKeys and
        // unfocuses itself.
        UIInput.KeyboardFocus = this;
        Input.WantsText = IsFocused = true;
        Label.Style = editing;
        focusFrame = Time.FrameCount;
        underline.Node.SetActive(true);
        MoveCaret(text.Length);
    }

    public void Unfocus()
    {
        // Makes repeated calls harmless, so EditEnded is raised once for each edit.
        if (!IsFocused)
            return;

        IsFocused = false;
        // If another control has taken the keyboard meanwhile, its claim and its wish for text
        // must stay.
        if (UIInput.KeyboardFocus is null || UIInput.KeyboardFocus == this)
            (UIInput.KeyboardFocus, Input.WantsText) = (null, false);

        caret.Node.SetActive(false);
        underline.Node.SetActive(false);
        Label.Widget.SetOffset(Axis.Horizontal, 0);
        Label.Style = resting;
        EditEnded?.Invoke(text);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        // Focus comes first because it sets the one-line style, in which the offsets below are
        // measured, and moves the caret to the end. The nearest gap then wins: with offsets 0, 10
        // and 22, a click at 14 gives index 1.
        Focus();
        var x = Label.Widget.ToLocal(pointer.Position).X - Label.Widget.Rect.X;
        MoveCaret(Enumerable.Range(0, text.Length + 1).MinBy(index => MathF.Abs(Label.OffsetOf(index) - x)));
    }

    protected internal override void OnUpdate()
    {
        if (!IsFocused)
            return;

        // The key or click that gave the focus is not meant for the text.
        if (focusFrame != Time.FrameCount)
            TakeKeys();

        // Asked again because TakeKeys may have ended the edit, and ShowCaret would bring the
        // hidden caret back.
        if (IsFocused)
            ShowCaret();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Unfocus();
    }

    /// <summary>
    /// Letters come before the ending keys, so what was typed in the same frame as Enter is kept.
    /// </summary>
    private void TakeKeys()
    {
        foreach (var letter in Input.TypedText)
        {
            // Glyph zero means that the font lacks the letter, which is then ignored.
            var canShow = !char.IsControl(letter) && Typeface.Of(Label.Style.Face).GlyphOf(letter) != 0;
            if (canShow && text.Length < CharacterLimit)
                Edit(text.Insert(caretIndex, letter.ToString()), caretIndex + 1);
        }

        // With "abc" and the caret at 2, Backspace gives "ac" with the caret at 1, and Delete
        // gives "ab" with the caret still at 2.
        if (Input.WasPressedOrRepeated(Key.Backspace) && caretIndex > 0)
            Edit(text.Remove(caretIndex - 1, 1), caretIndex - 1);
        if (Input.WasPressedOrRepeated(Key.Delete) && caretIndex < text.Length)
            Edit(text.Remove(caretIndex, 1), caretIndex);
        if (Input.WasPressedOrRepeated(Key.Left))
            MoveCaret(caretIndex - 1);
        if (Input.WasPressedOrRepeated(Key.Right))
            MoveCaret(caretIndex + 1);
        if (Input.WasPressed(Key.Home))
            MoveCaret(0);
        if (Input.WasPressed(Key.End))
            MoveCaret(text.Length);

        var clickedAway = Input.WasPressed(Key.Mouse) && !Widget.CanvasRect.Contains(UIInput.PointerPosition);
        if (clickedAway || Array.Exists(EndKeys, Input.WasPressed) || !IsInteractable || UIInput.KeyboardFocus != this)
            Unfocus();
    }

    private void Edit(string edited, int newCaretIndex)
    {
        // The text must be set before the caret, which is clamped to its length: typing at the end
        // of "ab" asks for index 3, which "ab" does not have.
        Text = edited;
        MoveCaret(newCaretIndex);
        ValueChanged?.Invoke(edited);
    }

    private void MoveCaret(int index)
    {
        caretIndex = Math.Clamp(index, 0, text.Length);
        // Restarts the blinking, so the caret is visible right after a key even if it could not
        // move.
        lastEditTime = Time.RealSeconds;
    }

    private void ShowCaret()
    {
        var x = Label.OffsetOf(caretIndex);
        caret.Color = underline.Color = Label.Color;
        caret.Widget.SetOffset(Axis.Horizontal, x);
        // Shown in even half seconds: 0.3 s gives 0 and shows it, 0.7 s gives 1 and hides it.
        caret.Node.SetActive((int)((Time.RealSeconds - lastEditTime) / BlinkSeconds) % 2 == 0);
        // Slides the label left just far enough to keep the caret inside: in a width of 100, a
        // caret at 130 gives -32 and lands at 98. A caret at 60 gives 0.
        Label.Widget.SetOffset(Axis.Horizontal, MathF.Min(0, Widget.Width - x - CaretWidth));
    }
}
