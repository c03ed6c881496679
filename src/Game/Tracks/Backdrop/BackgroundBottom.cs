/*
 * Builds a strip and a line, both one unit wide around the node's origin, which Background moves
 * to the ground's height and stretches to the view on each update.
 */
using Game.Foundation.Behaviours;
using Game.Foundation.Theming;
using Skarvo.Platform.Drawing;

namespace Game.Tracks.Backdrop;

/// <summary>The dark strip of ground under the track, with a thin line along its top.</summary>
internal sealed class BackgroundBottom : GameBehavior, IThemeable
{
    /// <summary>It hides the feet of whatever has a lower order.</summary>
    public const int SortingOrder = -5;

    private const float Depth = 200;
    private const float LineWidth = 0.11f;

    private readonly MeshRenderer strip;

    public BackgroundBottom(Color lineColor, Material dusk)
    {
        // Spans y from -200 up to 0, so the node's own height is the top of the ground.
        var stripMesh = new Mesh().Fill(Landscape.Corners(new Rect(-0.5f, -Depth, 1, Depth)), Material.BodySlot);
        var lineMesh = new Mesh().Stroke([new(-0.5f, 0), new(0.5f, 0)], LineWidth, lineColor, LineEnds.Flat);
        strip = Node.Add(new MeshRenderer(stripMesh) { SortingOrder = SortingOrder });
        Node.Add(new MeshRenderer(lineMesh) { SortingOrder = SortingOrder, Material = dusk });
    }

    public TiledObjectType ObjectType => TiledObjectType.BackgroundGround;

    public bool IsAnimated => false;

    public bool IsPhysics => false;

    /// <summary>
    /// The meshes are one unit wide, so the scale is the width itself: 40 reaches from -20 to 20. Y
    /// stays 1 to keep the line's thickness.
    /// </summary>
    public void ScaleFloorToScreenWidth(float screenWidth) => Node.LocalScale = new Vector2(screenWidth, 1);

    /// <summary>
    /// Only the strip gets its material here; the line already shares the dusk material that
    /// Background repaints.
    /// </summary>
    protected override void HandleInitialize() =>
        strip.Material = PackedMaterialHandler.Instance.GetSpriteMaterial("ground", this);
}
