/*
 * Checks how virtual cameras steer the real camera through the CameraBrain on its node. The view
 * is 10 units wide at the default orthographic size of 5, and the expected positions follow from
 * that. Moves show only after the host has ticked.
 */
using Skarvo.Platform.Drawing;

namespace Skarvo.Platform.Tests.Drawing;

public sealed class CameraTests : Stage
{
    private readonly CameraBrain brain;
    private readonly Node target = new("target");

    public CameraTests() => brain = Camera.Node.Add(new CameraBrain(Camera));

    [Fact]
    public void A_damped_camera_trails_its_target_then_frames_it_and_cuts_after_a_jump()
    {
        Add(new VirtualCamera { Follow = target, Damping = new Vector2(0.2f, 0), ScreenPosition = new(0.25f, 0.5f) });
        Host.Tick();
        target.Position = new Vector2(4, 1);
        Host.Tick();
        // Held a quarter across the view, the target sits 2.5 units left of the centre. The camera
        // starts at 2.5 and heads for 6.5, while the undamped Y arrives at once.
        Assert.InRange(Camera.Node.Position.X, 2.6f, 3);
        Assert.Equal(1, Camera.Node.Position.Y);

        Host.Run(3);
        Assert.Equal(25, Camera.WorldToScreen(target.Position).X, 1);

        target.Position = new Vector2(100, 0);
        Host.Tick();
        Assert.Equal(new Vector2(102.5f, 0), Camera.Node.Position);
    }

    [Fact]
    public void The_brain_blends_to_the_highest_priority_and_back_without_a_jump()
    {
        var near = Add(new VirtualCamera { Priority = 1 });
        var far = Add(new VirtualCamera { OrthographicSize = 15, BlendDuration = 1 });
        far.Node.Position = new Vector2(10, 0);
        Host.Tick();

        far.Priority = 2;
        Host.Run(0.5);
        // Half of the one-second blend gives the midpoints: 0 to 10 in position, 5 to 15 in size.
        Assert.Equal(5, Camera.Node.Position.X, 2);
        Assert.Equal(10, Camera.OrthographicSize, 2);

        far.Priority = 0;
        Host.Tick();
        Assert.Equal(5, Camera.Node.Position.X, 1);
        Host.RunUntil(() => !brain.IsBlending);
        Assert.Same(near, brain.Live);
        Assert.Equal((Vector2.Zero, 5f), (Camera.Node.Position, Camera.OrthographicSize));
    }
}
