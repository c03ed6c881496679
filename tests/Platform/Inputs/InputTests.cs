/*
 * Feeds pointer, key and focus events to a headless game and checks what Input reports in the
 * frames that follow.
 */
using Skarvo.Platform.Inputs;

namespace Skarvo.Platform.Tests.Inputs;

public sealed class InputTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_click_shorter_than_a_frame_is_seen_down_and_then_up_where_it_happened()
    {
        Input.PostPointer(new Vector2(10, 10));
        Input.PostKey(Key.Mouse, isDown: true);
        Input.PostKey(Key.Mouse, isDown: false);
        // Four events fall into one frame. The press shows in the first tick and the release in
        // the second, and this later move has to wait so that the release is still seen at (10,
        // 10).
        Input.PostPointer(new Vector2(99, 99));

        host.Tick();
        Assert.True(Input.WasPressed(Key.Mouse));
        Assert.True(Input.IsDown(Key.Mouse));
        host.Tick();
        Assert.Equal((true, new Vector2(10, 10)), (Input.WasReleased(Key.Mouse), Input.PointerPosition));
    }

    [Fact]
    public void A_key_repeat_is_no_fresh_press_and_losing_the_focus_lets_go()
    {
        host.Hold(Key.Space);
        host.Hold(Key.Space);
        Assert.True(Input.WasPressedOrRepeated(Key.Space));
        Assert.False(Input.WasPressed(Key.Space));

        // No key-up is posted, so the loss of focus alone has to release the key.
        host.SetFocus(false);
        Assert.True(Input.WasReleased(Key.Space));
        Assert.False(Input.IsDown(Key.Space));
    }
}
