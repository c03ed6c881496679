/*
 * Draws an amount of season tokens as a reward view, with an optional glow behind the icon.
 * Initialize sets the picture and the amount, while ShowRay switches the glow on its own.
 */
using Game.Events.Seasons;
using Game.Menus.RewardViews;
using Skarvo.Platform.Drawing;

namespace Game.Screens.Meta.Seasons;

/// <summary>Season tokens, in the active season's token, with their amount below.</summary>
public sealed class SeasonRewardTokenUI : BaseRewardDefinitionUI
{
    public static readonly Template<SeasonRewardTokenUI> Template = new("SeasonToken", () => new());

    private readonly Image icon;
    private readonly Image ray;

    public SeasonRewardTokenUI()
    {
        icon = new Image { PreserveAspect = true };
        ray = new Image(Sprite.Load("particles/glow")) { Color = Palette.Action.WithAlpha(0.5f), PreserveAspect = true }.Hidden();
        this.With(ray.Fill(), Captioned(icon, Title = Kit.Number()));
    }

    /// <summary>Leaves the amount out, as where the figure stands elsewhere.</summary>
    public bool HideAmount { get; init; }

    public void Initialize(int amount)
    {
        // With no service or no active season there is no token picture to take, so the icon's
        // sprite is left alone and only the amount is set.
        if (SeasonService.HasInstance && SeasonService.Instance.ActiveSeason is not null)
            icon.Sprite = SeasonService.Instance.GetActiveSeasonPopupSet().tokenSprite;
        Title?.Shown(!HideAmount).SetNumber(amount);
    }

    public void ShowRay(bool show) => ray.Shown(show);
}
