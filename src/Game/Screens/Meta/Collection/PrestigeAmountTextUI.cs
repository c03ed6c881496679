/*
 * Shows the level-up wording with its amount beside a prestige icon drawn at the size of the text.
 */
using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Collection;

/// <summary>What claiming a level pays in prestige.</summary>
public sealed class PrestigeAmountTextUI : UIComponent
{
    private readonly Label claimText;

    public PrestigeAmountTextUI() => this.With(Kit.Row(Space.Tiny,
        claimText = Kit.Text(TypeStyles.Small).Colored(Palette.Ink),
        Kit.Icon(Icons.Prestige, Palette.Ink, TypeStyles.Small.Size)));

    /// <summary>What the line reads.</summary>
    public string Text => claimText.Shown;

    /// <summary>
    /// Replaces the whole text at each call, so a line can be used again without a reset.
    /// </summary>
    public void SetRewardAmount(int amount) => claimText.Text = Terms.CollectionLevelUp.With(amount);
}
