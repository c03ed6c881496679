/*
 * Builds on the common signpost by adding a second text and a tick at the label, both scaled to
 * nothing until the bike arrives. HandleDiscovery then swaps them in for the first label, once per
 * instance. The marker has no score: whoever places its node decides the x, and the inherited
 * SetPosition only looks for the track there.
 */
using Game.Foundation.Theming;
using Game.Tracks.Building;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Typography;

namespace Game.Tracks.Indicators;

/// <summary>Stands at the start of a chunk that is new to the player, and is ticked off as the bike enters.</summary>
public sealed class DiscoveryIndicator : IndicatorBase
{
    public const string MaterialTagDiscovery = "Discovery";

    private const float PopSeconds = 0.25f;

    /// <summary>Low enough to stay clear of a score marker beside it.</summary>
    private const float PostHeight = 3.2f;

    private readonly Renderer discoveredText;
    private readonly Renderer checkmark;
    private readonly FeedbackPlayer animateDiscover;
    private bool discovered;

    public DiscoveryIndicator()
        : base(Terms.MarkerNew, PostHeight)
    {
        discoveredText = AtLabel(new WorldText(LabelStyle, Terms.MarkerDiscovered));
        checkmark = AtLabel(new MeshRenderer(TrackArt.Tick));
        discoveredText.Node.LocalScale = checkmark.Node.LocalScale = Vector2.Zero;
        // The old label shrinks in 0.125 s, half the time that its replacements take to grow.
        animateDiscover = new FeedbackPlayer(
            Node,
            Animate.Scale(Text).To(0, PopSeconds / 2, Ease.InQuad)
                .Then(Animate.Scale(discoveredText).To(1, PopSeconds, Ease.OutBack))
                .With(Animate.Scale(checkmark).To(1, PopSeconds, Ease.OutBack)));
    }

    public override TiledObjectType ObjectType => TiledObjectType.DiscoveryIndicator;

    public override float GetScore() => 0;

    /// <summary>
    /// The inherited test would refuse the score of 0.
    /// </summary>
    public override bool CanSpawn(float xMin, float xMax) => true;

    /// <summary>
    /// The inherited x is worked out from the score and would be 0 here, so the node's own x is
    /// kept.
    /// </summary>
    public override float GetPositionX() => Node.Position.X;

    /// <summary>Only the first call plays the animation.</summary>
    public void HandleDiscovery()
    {
        if (discovered)
            return;

        discovered = true;
        animateDiscover.Play();
    }

    public override void ApplyTheme(Theme theme)
    {
        var materials = PackedMaterialHandler.Instance;
        // Keeps the present alpha, so that a change of theme alters only the hue.
        discoveredText.Color = theme.indicatorFill.WithAlpha(discoveredText.Alpha);
        Pointer.Material = materials.GetMeshMaterial(MaterialTag + MaterialTagDiscovery, this);
        TextGlow.Material = checkmark.Material = materials.GetMeshMaterial(MaterialTagUI + MaterialTagDiscovery, this);
        Text.Color = theme.pickupFillColor;
    }

    /// <summary>
    /// Unlike the inherited routine, this one does not wait for the mode's spawn position.
    /// </summary>
    protected override IEnumerator<Wait> SetPositionCoroutine()
    {
        yield return Wait.Seconds(RaycastDelay);
        SetPosition();
    }
}
