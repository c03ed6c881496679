/*
 * Draws one letter and keeps its claimed state, its colour and its glow in step. SetCharacter
 * starts a letter afresh as unclaimed, so SetClaimed has to come after it. HideAll switches the
 * whole node off, and the owner must activate it again before reuse.
 */
using Game.Foundation.Theming;
using Game.Menus;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.BonusWords;

/// <summary>One letter of the bonus word: dim until collected, then lit, with a glow behind it.</summary>
public sealed class BonusLetter : GameBehaviorUI
{
    private const float Padding = 6;

    private static readonly Color UnclaimedColor = Palette.Quiet.WithAlpha(0.55f);

    private readonly Label textElement;
    private readonly FeedbackPlayer claimedFeedback;
    private Color claimedColor = Palette.Text;

    public BonusLetter(float letterSize = 40)
    {
        this.With(
            Glow = new BonusGlowUI().Fill(0, Padding / 2),
            textElement = Kit.Number(size: letterSize).Colored(UnclaimedColor).Centre());
        claimedFeedback = new FeedbackPlayer(this, Motions.Punch(textElement, 1.5f));
        this.Height(letterSize + Padding);
    }

    public char Letter { get; private set; } = '?';

    public float ContainerWidth => Widget.Width;

    public BonusGlowUI Glow { get; }

    public bool IsClaimed { get; private set; }

    /// <summary>The centre of the letter on the canvas, where a flying letter lands.</summary>
    public Vector2 CenterPoint => Widget.Centre;

    protected override void HandleInitialize()
    {
    }

    public void SetCharacter(char letter)
    {
        Letter = letter;
        IsClaimed = false;
        textElement.Text = char.ToUpperInvariant(letter).ToString();
        textElement.Color = UnclaimedColor;
        // The width follows the glyph, so narrow letters stand closer: a preferred width of 20
        // gives 20 + 2 * 6 = 32. An unknown width counts as 0 and leaves just the padding.
        this.Width((textElement.PreferredWidth() ?? 0) + 2 * Padding);
        Glow.Deactivate();
    }

    public void SetClaimed(bool animated)
    {
        IsClaimed = true;
        Glow.Activate(animated);
        textElement.Color = claimedColor;
        if (animated)
            claimedFeedback.Play();
    }

    public void ApplyTheme(Theme theme)
    {
        // The lit colour is white under any theme; only the glow takes its colour from the theme.
        // A letter that is already lit is recoloured at once, so this may be called before or
        // after SetClaimed.
        claimedColor = Color.White;
        if (IsClaimed)
            textElement.Color = claimedColor;
        Glow.SetColor(theme.bikeBody.WithAlpha(0.6f));
    }

    public void HideAll()
    {
        Glow.Deactivate();
        Node.SetActive(false);
    }
}
