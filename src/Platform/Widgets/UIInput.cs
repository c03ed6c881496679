using Skarvo.Platform.Hosting;
using Skarvo.Platform.Inputs;

namespace Skarvo.Platform.Widgets;

/// <summary>Hands the pointer and the keys to the widgets, once a frame and before any update.</summary>
public static class UIInput
{
    private static PointerRouter? pointer;
    private static KeyRouter? keys;

    /// <summary>While false nothing reaches the widgets, and a press that was under way ends without a click.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>How far, in canvas units, a pressed pointer travels before it drags.</summary>
    public static float DragThreshold { get; set; } = 10;

    /// <summary>The text field that takes all keys, for as long as it is active.</summary>
    public static Component? KeyboardFocus
    {
        get => field is { IsActiveAndEnabled: true } ? field : null;
        set;
    }

    /// <summary>The pointer on the canvas. In a wide window it may lie outside it.</summary>
    public static Vector2 PointerPosition => Screen.FromWindow(Input.PointerPosition);

    /// <summary>Whether a press now would be stopped by any widget.</summary>
    public static bool IsPointerOverWidget => HitTest.At(PointerPosition) is not null;

    /// <summary>
    /// Whether a press now would go to a button or the like, and so is not meant for the game under it.
    /// </summary>
    public static bool IsPointerOverControl => Handlers.PressTarget(HitTest.At(PointerPosition)?.Node) is not null;

    /// <summary>The host has put the picture of the latest frame on the screen, and the player may answer it.</summary>
    internal static void NotePictureShown()
    {
        Input.NotePictureShown();
        keys ??= new KeyRouter();
        keys.NotePicture();
    }

    internal static void Dispatch()
    {
        pointer ??= new PointerRouter();
        keys ??= new KeyRouter();
        var listens = Enabled && Engine.HasFocus;
        if (Input.WasPressed(Key.Mouse))
            Touch.WentDownOnControl = listens && IsPointerOverControl;

        if (listens)
            pointer.Route(PointerPosition);
        else
            pointer.Cancel();

        if (listens && KeyboardFocus is null)
            keys.Route();
        else
            keys.Cancel();
    }
}
