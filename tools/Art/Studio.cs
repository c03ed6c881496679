/*
 * Sets up small scenes for the art sheets. Open replaces the current scene with one that holds
 * just a camera, and Place, Caption and Bike then add to whatever scene is current, so Open has to
 * come first for each new picture. Nothing here takes the picture; callers snap the host
 * themselves.
 */
using Game.Collections.Parts;
using Game.Foundation.Theming;
using Game.Menus.Look;
using Game.Motorbike;
using Game.Motorbike.Visuals;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Typography;

namespace Skarvo.Tools.Art;

/// <summary>An empty scene with a camera, in which one thing at a time is shown.</summary>
internal static class Studio
{
    public static void Open(HeadlessHost host, float viewHeight, Color background)
    {
        // The orthographic size is half the visible height, so a view of 13 units needs 6.5.
        var camera = new Camera { OrthographicSize = viewHeight / 2, BackgroundColor = background };
        SceneManager.Load(new Scene("Studio", root => root.AddChild(camera)));
        host.Tick();
    }

    /// <param name="height">Of its letters, in world units.</param>
    public static void Caption(string text, Vector2 position, float height)
    {
        // The type style is sized in pixels, hence the conversion from world units.
        var style = TypeStyles.Lead with { Size = height * Sprite.PixelsPerUnit };
        Place(new WorldText(style, text) { SortingOrder = int.MaxValue }, position);
    }

    public static T Place<T>(T component, Vector2 position, float scale = 1)
        where T : Component
    {
        (component.Node.Position, component.Node.LocalScale) = (position, new Vector2(scale));
        // Returns the component so that callers can go on to start or adjust it.
        return SceneManager.Root.AddChild(component);
    }

    /// <summary>A bike without physics, as it looks on the track.</summary>
    public static BikeTransforms Bike(VehicleGraphics body, Sprite wheel, Theme theme)
    {
        var parts = new BikeTransforms(SceneManager.Root.AddChild(new Node("bike")));
        var sprites = new BikeRenderers(parts);
        BikeGraphicsInitializer.Show(sprites, body, wheel);
        theme.ApplyBikeColors(out var bodyMaterial, out var wheelMaterial);
        sprites.MainBody.Material = bodyMaterial;
        // Both wheels share one material, so a change to it shows on both.
        sprites.Wheel1.Material = sprites.Wheel2.Material = wheelMaterial;
        return parts;
    }
}
