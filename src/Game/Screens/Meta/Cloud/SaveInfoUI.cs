/*
 * Lays out one save's icon, heading and three captioned lines, and colours them by selection.
 * Initialize writes the texts and ends in SetSelected, which touches colours alone, so a panel can
 * change its selection later without handing over the save again.
 */
using Game;
using Skarvo.Platform.Typography;

namespace CloudSave.UI;

/// <summary>The details of one save, coloured by whether it is the chosen one.</summary>
public sealed class SaveInfoUI : UIComponent
{
    private readonly Image icon;
    private readonly Label header;
    private readonly LabelValuePair deviceName = new(Terms.CloudDevice);
    private readonly LabelValuePair playtime = new(Terms.CloudPlayTime);
    private readonly LabelValuePair timeStamp = new(Terms.CloudSavedAt);

    public SaveInfoUI() => this.With(Kit.Column(Space.Tiny,
        Kit.Row(Space.Small,
            icon = Kit.Icon(Icons.Cloud, size: Space.Huge),
            header = Kit.Number().Aligned(TextAlign.Left).Grow()).Height(48),
        deviceName,
        playtime,
        timeStamp));

    /// <summary>
    /// The edge colour for a panel around these details; NotSelected and Invalid both take the last
    /// case.
    /// </summary>
    public static Color AccentOf(SelectionState state) => state switch
    {
        SelectionState.Selected => Palette.Gem,
        SelectionState.Neutral => Palette.RaisedEdge,
        _ => Palette.Edge,
    };

    public void Initialize(SaveInformation information, SelectionState state)
    {
        (icon.Sprite, header.Text) = information.IsLocalSave
            ? (Icons.Home, Terms.CloudLocalSave)
            : (Icons.Cloud, Terms.CloudCloudSave);
        // Escaped so that markup characters in a device name show as written; a missing name
        // becomes an empty text.
        deviceName.Value.Text = RichText.Escape(information.MetaData.deviceName ?? "");
        playtime.Value.Text = information.MetaData.GetTimePlayedString();
        timeStamp.Value.Text = information.MetaData.GetTimeStampString();
        SetSelected(state);
    }

    public void SetSelected(SelectionState state)
    {
        // Neutral has bright values under quiet captions, Selected brightens both, and NotSelected
        // quiets both. The heading follows the values and the icon follows the captions.
        var valueColor = state is SelectionState.Neutral or SelectionState.Selected ? Palette.Text : Palette.Quiet;
        var labelColor = state == SelectionState.Selected ? Palette.Gem : Palette.Quiet;
        (header.Color, icon.Color) = (valueColor, labelColor);
        foreach (var pair in (ReadOnlySpan<LabelValuePair>)[deviceName, playtime, timeStamp])
            pair.SetColors(labelColor, valueColor);
    }
}
