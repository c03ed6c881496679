namespace Skarvo.Platform.Widgets;

/// <summary>Something that the arrow keys move. The top-most one within reach of the pointer is asked first.</summary>
public interface IArrowHandler
{
    /// <summary>Takes a unit direction (y up); false leaves the key to the next handler.</summary>
    bool OnArrowPressed(Vector2 direction);

    /// <summary>Called each frame for as long as the key that this handler took stays down.</summary>
    void OnArrowHeld(Vector2 direction)
    {
    }
}
