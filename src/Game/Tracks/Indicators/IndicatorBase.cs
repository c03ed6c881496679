/*
 * Builds a post with a glow and a text at its top, and keeps it hidden until it has been stood on
 * the track. OnStart initializes and colours the marker, then starts a routine that ends in
 * SetPosition, which finds the ground by raycast and shows the sign. Subclasses supply the score,
 * from which both the world x and the decision to spawn follow unless they are overridden.
 */
using Game.Foundation.Theming;
using Game.Motorbike;
using Game.Runs;
using Game.Tracks.Building;
using Game.Tracks.Levels;
using Game.Tracks.Tiles;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Tracks.Indicators;

/// <summary>A labelled signpost that stands on the track at the distance of a score.</summary>
public abstract class IndicatorBase : LevelRaycastable, IThemeable
{
    public const string MaterialTag = "discoveryBlocks";
    public const string MaterialTagUI = "discoveryBlocksUI";

    protected const float RaycastDelay = 0.2f;

    private const float LabelGap = 0.8f;
    private const float ZOffset = 1.5f;
    /// <summary>
    /// The comparison is strict, so a score of exactly 10 gets no marker.
    /// </summary>
    private const float LowestMarkedScore = 10;

    /// <summary>Above the highest road of any chunk.</summary>
    private const float SearchHeight = 60;

    protected static readonly TextStyle LabelStyle = new(FontFace.BlackItalic, 80) { UpperCase = true };

    private readonly Node sign;
    private readonly float labelHeight;

    protected IndicatorBase(Wording label, float postHeight = 6.4f)
    {
        // Must be set before the first AtLabel call, which reads it. The default post puts the
        // label at 6.4 + 0.8 = 7.2 above the foot.
        labelHeight = postHeight + LabelGap;
        RaycastOffset = SearchHeight;
        // The sign is a child of its own, so hiding it leaves Node, whose component runs the
        // positioning routine, active.
        sign = Node.AddChild(new Node("Sign"));
        Pointer = sign.Add(new MeshRenderer(TrackArt.Signpost(postHeight)) { SortingOrder = SpriteLayer.Marker });
        TextGlow = AtLabel(new MeshRenderer(TrackArt.LabelGlow));
        Text = AtLabel(new WorldText(LabelStyle, label));

        // It has no place to be seen in until the track under it has been found.
        sign.SetActive(false);
    }

    public virtual TiledObjectType ObjectType => TiledObjectType.Indicator;

    public bool IsAnimated => false;

    public bool IsPhysics => false;

    protected Renderer Pointer { get; }

    protected Renderer TextGlow { get; }

    protected Renderer Text { get; }

    public abstract float GetScore();

    /// <summary>Whether the marker belongs on the stretch of track between two world positions.</summary>
    public virtual bool CanSpawn(float xMin, float xMax) =>
        GetScore() > LowestMarkedScore && xMin <= GetPositionX() && GetPositionX() <= xMax;

    /// <summary>
    /// Measured from world x 0, not from the level's edge. CanSpawn and SetPosition both use it, so
    /// an override changes the test and the place together.
    /// </summary>
    public virtual float GetPositionX() => GetScore() * LegacyProperties.DistanceTravelPerScorePoint;

    public virtual void SetPosition()
    {
        // Only the x matters to the caller; the height comes from the track that the ray meets.
        Node.Position = RaycastLocation(new Vector2(GetPositionX(), 0));
        Node.Depth = ZOffset;
        sign.SetActive(true);
    }

    public virtual void ApplyTheme(Theme theme)
    {
        Text.Color = theme.pickupFillColor;
        Pointer.Material = PackedMaterialHandler.Instance.GetMeshMaterial(MaterialTag, this);
        TextGlow.Material = PackedMaterialHandler.Instance.GetMeshMaterial(MaterialTagUI, this);
    }

    protected override void HandleInitialize()
    {
    }

    protected override void OnStart()
    {
        Initialize();
        ApplyTheme(ActiveTheme.Current);
        StartRoutine(SetPositionCoroutine());
    }

    protected virtual IEnumerator<Wait> SetPositionCoroutine()
    {
        yield return Wait.Seconds(RaycastDelay);
        var mode = GameplayController.Instance.CurrentGameMode;
        var x = Node.Position.X;
        while (mode.GetCurrentSpawnPosition() < x)
            yield return Wait.Frame;

        SetPosition();
    }

    /// <summary>
    /// Gives the renderer a node of its own under the sign, so it can be scaled alone yet is hidden
    /// and shown with the rest. Returning the same object lets constructors create, attach and
    /// store it in one expression.
    /// </summary>
    protected T AtLabel<T>(T renderer)
        where T : Renderer
    {
        renderer.SortingOrder = SpriteLayer.Marker;
        sign.AddChild(renderer).Node.LocalPosition = new Vector2(0, labelHeight);
        return renderer;
    }
}
