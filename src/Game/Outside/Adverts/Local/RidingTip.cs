/*
 * Pairs a sprite with two localized terms per tip, and loads the whole list from YAML on first
 * access, keeping it afterwards.
 */
using Skarvo.Platform.Authoring;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Localization;

namespace Game.Outside.Adverts.Local;

/// <summary>What an advert shows.</summary>
public sealed class RidingTip
{
    public required Sprite icon;
    public required Term title;
    public required Term text;

    public static IReadOnlyList<RidingTip> All => field ??= ContentLoader.Load<RidingTip[]>("settings/tips.yaml");
}
