namespace Game.Collections.Garage;

/// <summary>
/// What the popup of one kind of part offers its collection, which opens it to show a part that it unlocks, or one
/// that the player may still decline for another draw.
/// </summary>
public interface IItemUnlockPopup<in TData>
{
    /// <summary>Whether the player closed it by claiming the part, rather than by asking for another.</summary>
    bool HasClaimed { get; }

    /// <summary>Shows the part at once.</summary>
    void Initialize(TData data);

    /// <summary>Shows the part once a spin over the categories that can be rolled has stopped on it.</summary>
    void InitializeAnimated(TData data);
}
