/*
 * Checks which errors end a game whose host tolerates errors, as seen in Engine.QuitRequested and
 * Engine.Failure. The errors come from a component's start or a scene's build function, and a tick
 * lets the engine deal with them.
 */
using Skarvo.Platform.Authoring;
using Skarvo.Platform.Drawing;

namespace Skarvo.Platform.Tests.Hosting;

public sealed class FailureTests
{
    [Fact]
    public void Broken_content_ends_the_game_where_another_error_does_not()
    {
        using var host = new HeadlessHost(new() { ToleratesErrors = true });
        SceneManager.Root.AddChild(new Starter(() => throw new InvalidOperationException()));
        host.Tick();
        Assert.False(Engine.QuitRequested);

        // The unclosed tag raises a ContentException. It has to come second, as its quit request
        // would hide how the ordinary error was taken.
        SceneManager.Root.AddChild(new Starter(() => Sprite.FromSvg("<svg")));
        host.Tick();
        Assert.True(Engine.QuitRequested);
        Assert.IsType<ContentException>(Engine.Failure);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_scene_that_cannot_be_built_ends_the_game_and_a_held_one_leaves_the_old_in_place(bool isHeld)
    {
        using var host = new HeadlessHost(new() { ToleratesErrors = true });
        SceneManager.Load(new Scene("Old", _ => { }));
        host.Tick();
        var load = SceneManager.Load(new Scene("Broken", _ => throw new InvalidOperationException()));
        // Set before the tick that builds the scene. A held scene is still built and its failure
        // recorded, but Old stays active; without the hold, Broken becomes active although its
        // build failed.
        load.AllowActivation = !isHeld;
        host.Tick();

        Assert.IsType<InvalidOperationException>(Engine.Failure);
        Assert.Equal(isHeld ? "Old" : "Broken", SceneManager.ActiveScene?.Name);
    }

    private sealed class Starter(Action start) : Component
    {
        protected internal override void OnStart() => start();
    }
}
