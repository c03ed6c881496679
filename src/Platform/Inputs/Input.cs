namespace Skarvo.Platform.Inputs;

/// <summary>
/// What the player is doing in this frame. Hosts post events at any time, and each frame takes them in order, but at
/// most one change of each key, so even the shortest tap is seen down for a frame.
/// </summary>
public static class Input
{
    private static readonly Queue<InputEvent> Posted = [];

    // For each key, the pictures that had been shown when it last went down.
    private static readonly Dictionary<Key, int> PicturesBeforePress = [];
    private static int down;
    private static int pressed;
    private static int released;
    private static int repeated;

    private enum EventKind
    {
        KeyDown,
        KeyUp,
        Pointer,
        Wheel,
        Text,
    }

    /// <summary>In window pixels from the bottom left corner. Outside the window until the pointer has moved.</summary>
    public static Vector2 PointerPosition { get; private set; } = -Vector2.One;

    /// <summary>Notches turned in this frame; positive is right and away from the player.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>Set while a text field has the keyboard, so that the host turns on the system's text entry.</summary>
    public static bool WantsText { get; set; }

    /// <summary>How many pictures the player has been shown so far.</summary>
    public static int PicturesShown { get; private set; }

    public static bool IsDown(Key key) => (down & Bit(key)) != 0;

    /// <summary>True in the one frame in which the key went down.</summary>
    public static bool WasPressed(Key key) => (pressed & Bit(key)) != 0;

    public static bool WasReleased(Key key) => (released & Bit(key)) != 0;

    /// <summary>
    /// How many pictures the player had been shown when the key last went down: what they could see before they pressed
    /// it, however many frames a slow moment made the game play since.
    /// </summary>
    public static int PicturesBefore(Key key) => PicturesBeforePress.GetValueOrDefault(key);

    /// <summary>True when the key went down, and again at each of the system's key repeats.</summary>
    public static bool WasPressedOrRepeated(Key key) => ((pressed | repeated) & Bit(key)) != 0;

    /// <summary>A down event for a key that is already down is a repeat.</summary>
    public static void PostKey(Key key, bool isDown) =>
        Posted.Enqueue(new InputEvent(isDown ? EventKind.KeyDown : EventKind.KeyUp, key, Pictures: PicturesShown));

    public static void PostPointer(Vector2 position) =>
        Posted.Enqueue(new InputEvent(EventKind.Pointer, Amount: position));

    public static void PostWheel(Vector2 notches) => Posted.Enqueue(new InputEvent(EventKind.Wheel, Amount: notches));

    public static void PostText(string text) => Posted.Enqueue(new InputEvent(EventKind.Text, Text: text));

    /// <summary>The host has put the picture of the latest frame on the screen.</summary>
    internal static void NotePictureShown() => PicturesShown++;

    internal static void ReleaseAll()
    {
        // The pointer leaves first, so that letting go of a button in this way is no click.
        PostPointer(-Vector2.One);
        foreach (var key in Enum.GetValues<Key>())
            PostKey(key, isDown: false);
    }

    internal static void BeginFrame()
    {
        (pressed, released, repeated, Wheel, TypedText) = (0, 0, 0, Vector2.Zero, "");
        while (Posted.TryPeek(out var next) && !MustWait(next))
            Apply(Posted.Dequeue());
    }

    private static bool MustWait(in InputEvent next) => next.Kind switch
    {
        EventKind.KeyDown or EventKind.KeyUp => ((pressed | released) & Bit(next.Key)) != 0,

        // A press or a release is seen at the place where it happened.
        EventKind.Pointer => ((pressed | released) & Bit(Key.Mouse)) != 0,
        _ => false,
    };

    private static void Apply(in InputEvent input)
    {
        var bit = Bit(input.Key);
        switch (input.Kind)
        {
            case EventKind.KeyDown:
                repeated |= down & bit;
                pressed |= ~down & bit;
                if ((down & bit) == 0)
                    PicturesBeforePress[input.Key] = input.Pictures;
                down |= bit;
                break;
            case EventKind.KeyUp:
                released |= down & bit;
                down &= ~bit;
                break;
            case EventKind.Pointer:
                PointerPosition = input.Amount;
                break;
            case EventKind.Wheel:
                Wheel += input.Amount;
                break;
            case EventKind.Text:
                TypedText += input.Text;
                break;
        }
    }

    private static int Bit(Key key) => 1 << (int)key;

    private readonly record struct InputEvent(
        EventKind Kind, Key Key = default, Vector2 Amount = default, string Text = "", int Pictures = 0);
}
