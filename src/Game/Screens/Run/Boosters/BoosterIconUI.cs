using Game.Runs.Boosters;

namespace Game.Screens.Run.Boosters;

/// <summary>A booster's picture, as large as the room it is given, with a tag for the seconds of a timed one.</summary>
public sealed class BoosterIconUI : UIComponent
{
    private readonly Image icon;
    private readonly Badge secondsTag;

    public BoosterIconUI() => this.IgnorePointer().With(
        icon = new Image().Fill(),
        secondsTag = Kit.Badge("", Palette.Text, TypeStyles.Smallest).Padding(Space.Tiny, 0)
            .Floating().At(0.78f, 0.14f).Hidden());

    /// <param name="seconds">No tag is shown for 0.</param>
    public void Show(UIBoosterInfo booster, float seconds = 0)
    {
        (icon.Sprite, icon.Color) = (booster.boosterImage, booster.Tint);
        icon.Node.LocalScale = booster.imageScale;
        icon.Widget.AnchoredPosition = booster.positionOffset;
        secondsTag.Shown(seconds > 0).Label.SetNumber((int)seconds, suffix: "s");
    }
}
