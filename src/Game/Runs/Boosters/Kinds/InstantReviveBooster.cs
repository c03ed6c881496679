using System.ComponentModel.DataAnnotations;
using Game.Runs.Revive;

namespace Game.Runs.Boosters.Kinds;

/// <summary>Opens an instant-revive window when the bike sets off, and lengthens every later one.</summary>
public sealed class InstantReviveBooster : BaseBooster
{
    /// <summary>In seconds.</summary>
    [Range(1f, 600f)]
    public float extraReviveTime = 10;

    public override void ActivateBooster() =>
        ReviveController.Instance.EnableExtraInstantReviveTime(true, extraReviveTime);

    public override void DeactivateBooster() =>
        ReviveController.Instance.EnableExtraInstantReviveTime(false, 0);

    public override UIBoosterInfo GetUIBoosterInfo() =>
        base.GetUIBoosterInfo() with { nameExtraInfo = (int)extraReviveTime };
}
