using Skarvo.Platform.Typography;

namespace Game.Screens.Meta.Cards;

/// <summary>Lets the place that shows a card write its own line where the card's name stands.</summary>
public sealed class MCUIF_NameOverride : MetaCardUIFeatures
{
    private readonly Label nameText;

    /// <param name="nameText">The card's name line, which a card draws anew at each initialisation.</param>
    public MCUIF_NameOverride(Label nameText) => this.nameText = nameText;

    public override MetaCardUIFeatureTag FeatureType => MetaCardUIFeatureTag.NameOverwrite;

    public void SetString(string text) => nameText.Text = text;

    public void SetColor(Color color) => nameText.Color = color;
}
