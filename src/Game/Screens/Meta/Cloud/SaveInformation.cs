using Game.Foundation.Cloud;

namespace CloudSave.UI;

/// <summary>One of the two saves that the player chooses between.</summary>
public readonly record struct SaveInformation(bool IsLocalSave, SaveMetaData MetaData);

public enum SelectionState
{
    Invalid = -1,
    Neutral = 0,
    Selected = 1,
    NotSelected = 2,
}
