using System.ComponentModel.DataAnnotations;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Localization;

namespace Game.Runs.Boosters;

/// <summary>A power-up that lasts from its activation to the end of one endless run.</summary>
public abstract class BaseBooster
{
    public required BoosterType id;

    /// <summary>The booster unlocks once the challenges before this one are completed.</summary>
    [Range(1, int.MaxValue)]
    public int challengeToUnlock = 4;

    [Range(0, 100)]
    public int freeAmountOnUnlock = 2;

    /// <summary>May hold a placeholder for <see cref="UIBoosterInfo.nameExtraInfo"/>.</summary>
    public required Term name;

    /// <summary>What the booster does, in a line.</summary>
    public required Term description;

    public required string analyticsName;
    public required Sprite boosterImage;

    /// <summary>Whether the picture is painted in <see cref="color"/>; otherwise it brings its own colours.</summary>
    public bool overrideColor;

    public Color color = Color.White;
    public Vector2 imageScale = Vector2.One;
    public Vector2 positionOffset;

    protected static GameplayController Gameplay => GameplayController.Instance;

    public abstract void ActivateBooster();

    public abstract void DeactivateBooster();

    /// <summary>The booster's looks, without the player's stock.</summary>
    public virtual UIBoosterInfo GetUIBoosterInfo() => new()
    {
        type = id,
        boosterImage = boosterImage,
        overrideColor = overrideColor,
        color = color,
        challengeToUnlock = challengeToUnlock,
        name = name,
        description = description,
        imageScale = imageScale,
        positionOffset = positionOffset,
    };
}
