using Skarvo.Platform.Drawing;
using Skarvo.Platform.Localization;

namespace Game.Runs.Boosters;

/// <summary>What a screen shows of one booster.</summary>
public struct UIBoosterInfo
{
    public BoosterType type;
    public Sprite boosterImage;
    public bool overrideColor;
    public Color color;
    public int amountAvailable;
    public int challengeToUnlock;
    public bool firstBoosterUsed;
    public Term name;
    public Term description;

    /// <summary>A figure that belongs in the name, or 0: the seconds of an instant revive.</summary>
    public int nameExtraInfo;

    public Vector2 imageScale;
    public Vector2 positionOffset;

    public readonly bool HasExtraInfo => nameExtraInfo > 0;

    /// <summary>The name with its figure in it.</summary>
    public readonly Wording Title => HasExtraInfo ? name.With(nameExtraInfo) : name;

    /// <summary>The colour to draw the picture in.</summary>
    public readonly Color Tint => overrideColor ? color : Color.White;
}
