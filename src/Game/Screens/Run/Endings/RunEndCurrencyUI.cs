/*
 * Shows the gems of a finished run, with a banner for a new record. SetUpCurrency puts up the
 * first amount; AnimateCurrencyIncrease then slides the multiplier sticker out and back onto the
 * number, which counts up to the new amount. FinishIncrease jumps to the end of that animation.
 */
using Game.Menus.Helpers;
using Nolu.Audio;
using Nolu.Currency;
using Nolu.Utilities;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Screens.Run.Endings;

/// <summary>A run's gems. A won multiplier is slapped onto them as a sticker, and they count up.</summary>
public sealed class RunEndCurrencyUI : UIComponent
{
    private const float AmountSize = 88;
    private const float StickerSize = 44;
    private const float StickerReach = 210;
    private const float StickerAnimOutDuration = 0.2f;
    private const float StickerAnimInDelay = 0.15f;
    private const float StickerAnimInDuration = 0.1f;
    private const float AnimationDuration = 1;

    private readonly string icon = FontAssetRichText.GetCurrencyIcon(CurrencyType.Medium) + " ";
    private readonly Badge newBestBanner;
    private readonly Badge sticker;
    private FeedbackPlayer? increase;

    public RunEndCurrencyUI() => this.With(Kit.Inset(new Column(Space.Tiny,
        newBestBanner = Kit.Badge(Terms.NewGemRecord, Palette.Action, TypeStyles.Smallest),
        new Stack(
            AmountText = Kit.Number(size: AmountSize),
            sticker = Kit.Badge("", Palette.Action, StickerSize).Floating().Centre()))));

    public Label AmountText { get; }

    public void SetUpCurrency(int amount, bool isNewBest)
    {
        // The sticker stays away until there is a multiplier to show.
        sticker.Hide();
        newBestBanner.Shown(isNewBest);
        UpdateCurrencyText(amount);
    }

    public void UpdateCurrencyText(int amount) => AmountText.SetNumber(amount, prefix: icon);

    public void AnimateCurrencyIncrease(int from, int to, float multiplier)
    {
        sticker.Shown(true).Label.SetNumber(multiplier, prefix: "x");
        var slide = Animate.Offset(sticker);
        // The animated number is cut to a whole one at each step, so 12.9 shows as 12 and a gem
        // appears only once it is fully reached.
        var count = Animate.Number(this, nameof(AmountText), () => from, amount => UpdateCurrencyText((int)amount));
        // The sticker takes 0.2 seconds out, waits 0.15 and returns in 0.1, so the count starts
        // after about 0.45 seconds and runs for one more.
        var motion = slide.FromTo(Vector2.Zero, new Vector2(StickerReach, 0), StickerAnimOutDuration)
            .Then(slide.To(Vector2.Zero, StickerAnimInDuration, Ease.InQuad).After(StickerAnimInDelay))
            .Then(Motion.Activate(sticker, false))
            .Then(count.To(to, AnimationDuration, Ease.Linear).With(Motions.Punch(AmountText)))
            .Then(Motions.Punch(AmountText).With(Motions.Sound(AudioSampleID.UI_CurrencyClaimed)));
        // Built anew for each call, as the amounts differ, and kept in the field so that
        // FinishIncrease can reach it.
        increase = new FeedbackPlayer(this, motion) { Scaled = true };
        increase.Play();
    }

    /// <summary>Shows at once the figure that an increase under way counts to.</summary>
    public void FinishIncrease() => increase?.SkipToEnd();
}
