using Skarvo.Platform.Drawing;
using Skarvo.Platform.Localization;

namespace Game.Collections.Prizes;

/// <summary>What a kind of reward is called, and its picture.</summary>
public sealed class GameRewardUIData
{
    public required Term title;
    public Sprite? icon;
}
