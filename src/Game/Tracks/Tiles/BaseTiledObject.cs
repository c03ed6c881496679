using Game.Foundation.Theming;
using Game.Tracks.Levels;
using Nolu.Logging;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Physics;

namespace Game.Tracks.Tiles;

/// <summary>
/// Anything on a track that has a kind. All tiles of one kind and motion are painted by one material.
/// </summary>
public abstract class BaseTiledObject(TiledObjectType objectType) : ThemedGameBehaviour, ILogControl, IThemeable
{
    /// <summary>How far behind the still tiles a moving one is drawn.</summary>
    public const float MovingOffsetZ = 0.5f;

    private const int EnemyRenderQueue = Material.DefaultRenderQueue + 1;

    private Material? meshMaterial;
    private bool isMaterialSetup;

    public virtual string LogCategory => "TiledObject";

    public virtual TiledObjectType ObjectType => objectType;

    /// <summary>The level that initialised the tile.</summary>
    public LevelBase? ParentChunk { get; private set; }

    public Collider? Collider { get; protected set; }

    /// <summary>The tiles of one road share a renderer, so that it is drawn without seams.</summary>
    public Renderer? MeshRenderer { get; protected set; }

    /// <summary>Further renderers that take the tile's material.</summary>
    public IReadOnlyList<Renderer> AdditionalMeshes { get; init; } = [];

    /// <summary>Whether a bike dies when its frame hits the tile hard, or roof first.</summary>
    public bool IsLethal { get; init; }

    public bool IsAnimated { get; init; }

    public bool IsPhysics { get; init; }

    /// <summary>The colour of the dust that a landing raises.</summary>
    public Color LandingColor
    {
        // A level sets colours on one tile of each kind only; the others learn them from the material they share.
        get => meshMaterial?.Body ?? field;
        private set;
    }

    public Vector2 MeshPosition => MeshRenderer?.Node.LocalPosition ?? Vector2.Zero;

    public bool IsEnemy => ObjectType is TiledObjectType.Enemy;

    public bool IsGround => ObjectType is TiledObjectType.Ground;

    public bool IsPickupType => ObjectType is TiledObjectType.Currency or TiledObjectType.BonusLetter;

    public bool IsCheckpointType => ObjectType is TiledObjectType.Character or TiledObjectType.Checkpoint;

    public bool UseDefaultMaterial => ObjectType is TiledObjectType.BonusLetter;

    protected bool IsMoving => IsAnimated || IsPhysics;

    public virtual void Initialize(LevelBase parent)
    {
        ParentChunk = parent;
        Initialize();
    }

    public override void GetColors(out Color color, out Color glow)
    {
        EnsureDynamicMaterial();
        (color, glow) = (LandingColor, meshMaterial?.Glow ?? LandingColor);
    }

    public override void SetColors(Color color, Color glow)
    {
        EnsureDynamicMaterial();
        LandingColor = color;
        meshMaterial?.Body = color;
        meshMaterial?.Glow = glow;
    }

    /// <summary>The material is there before the first picture, which may come ahead of the tile's start.</summary>
    protected override void HandleInitialize() => EnsureDynamicMaterial();

    protected override void OnStart() => EnsureDynamicMaterial();

    private void EnsureDynamicMaterial()
    {
        if (isMaterialSetup || UseDefaultMaterial)
            return;

        if (MeshRenderer is null)
        {
            this.LogError($"TiledObject {Node.Name} does not have a mesh renderer");
            return;
        }

        meshMaterial = PackedMaterialHandler.Instance.GetMeshMaterial($"{ObjectType}{IsAnimated}{IsPhysics}", this);
        if (IsEnemy)
            meshMaterial.RenderQueue = EnemyRenderQueue;

        foreach (var renderer in AdditionalMeshes.Prepend(MeshRenderer))
        {
            renderer.Material = meshMaterial;
            if (IsMoving && !IsEnemy)
                renderer.Node.LocalDepth = MovingOffsetZ;
        }

        isMaterialSetup = true;
    }
}
