using Skarvo.Platform.Devices;
using Skarvo.Platform.Inputs;

namespace Skarvo.Platform.Hosting;

// A player's hands. Positions are in window pixels, y up, and each action plays the frames that it takes.
public sealed partial class HeadlessHost
{
    public void Hold(Key key)
    {
        Input.PostKey(key, isDown: true);
        Tick();
    }

    public void Release(Key key)
    {
        Input.PostKey(key, isDown: false);
        Tick();
    }

    public void Press(Key key)
    {
        Hold(key);
        Release(key);
    }

    public void MovePointer(Vector2 position)
    {
        Input.PostPointer(position);
        Tick();
    }

    public void Click(Vector2 position)
    {
        Input.PostPointer(position);
        Press(Key.Mouse);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.PostPointer(from);
        Hold(Key.Mouse);
        for (var i = 1; i <= frames; i++)
            MovePointer(Vector2.Lerp(from, to, (float)i / frames));
        Release(Key.Mouse);
    }

    /// <param name="notches">Positive is away from the player, towards the top of a list.</param>
    public void Scroll(Vector2 position, float notches)
    {
        Input.PostPointer(position);
        Input.PostWheel(new Vector2(0, notches));
        Tick();
    }

    public void Type(string text)
    {
        Input.PostText(text);
        Tick();
    }

    public void Resize(int width, int height)
    {
        Display.Resize(width, height);
        Tick();
    }

    public void SetFocus(bool hasFocus)
    {
        Engine.SetFocus(hasFocus);
        Tick();
    }
}
