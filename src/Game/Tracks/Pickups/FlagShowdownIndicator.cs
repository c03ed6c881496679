using Game.Foundation.Theming;
using Game.Tracks.Building;
using Game.Tracks.Indicators;
using Nolu.Audio;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Feedbacks;
using Skarvo.Platform.Hosting;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Typography;

namespace Game.Tracks.Pickups;

/// <summary>
/// A flag of the flag showdown, at the far end of an endless chunk. Its points show above it until the bike passes the
/// end of the chunk, and then give way to a tick.
/// </summary>
public sealed class FlagShowdownIndicator : IndicatorBase
{
    public const string DefaultTitleFormat = "+{0}";

    private const float PopSeconds = 0.25f;
    private const float PostHeight = 4.6f;

    // The flag keeps the same colours in every theme, so that it reads as the showdown's and not as the track's.
    private static readonly Color Cloth = Color.Rgb(0xff4d6a);
    private static readonly Color Shine = Color.Rgb(0xffe0e6);

    // Built once for every game in the process; no game changes it.
    [ProcessWide]
    private static readonly Mesh PennantMesh = new Mesh()
        .Fill([new(0, 2.2f), new(1.9f, 1.6f), new(0, 1)], Material.BodySlot)
        .Stroke([new(0, 2.2f), new(1.9f, 1.6f), new(0, 1)], 0.08f, Material.GlowSlot.WithAlpha(0.9f));

    private readonly Renderer checkmark;
    private readonly WorldText pickedUpText;
    private readonly FeedbackPlayer pickUpAnimation;

    public FlagShowdownIndicator()
        : base("", PostHeight)
    {
        Pennant = AtLabel(new MeshRenderer(PennantMesh));
        Pennant.Node.LocalPosition = new Vector2(0, PostHeight - 2.2f);
        pickedUpText = AtLabel(new WorldText(LabelStyle));
        checkmark = AtLabel(new MeshRenderer(TrackArt.Tick));
        pickedUpText.Node.LocalScale = checkmark.Node.LocalScale = Vector2.Zero;
        pickUpAnimation = new FeedbackPlayer(
            Node,
            Animate.Scale(Text).To(0, PopSeconds / 2, Ease.InQuad)
                .Then(Animate.Scale(pickedUpText).To(1, PopSeconds, Ease.OutBack))
                .With(Animate.Scale(checkmark).To(1, PopSeconds, Ease.OutBack)));

        var material = new Material { Body = Cloth, Glow = Shine };
        Pointer.Material = TextGlow.Material = Pennant.Material = checkmark.Material = material;
        Text.Color = pickedUpText.Color = Shine;
    }

    /// <summary>The template that the flag showdown lays on its chunks.</summary>
    public static ITemplate<FlagShowdownIndicator> Template { get; } =
        new Template<FlagShowdownIndicator>("Showdown flag", () => new());

    public override TiledObjectType ObjectType => TiledObjectType.FlagShowdownIndicator;

    public int PointsPerFlag { get; private set; }

    public string TitleFormat { get; init; } = DefaultTitleFormat;

    public bool IsPickedUp { get; private set; }

    /// <summary>What the title reads, for checks that cannot see the world.</summary>
    public string Title => Text is WorldText text ? text.Text.ToString() : "";

    public string PickedUpText => pickedUpText.Text.ToString();

    private Renderer Pennant { get; }


    public override float GetScore() => 0;

    public override bool CanSpawn(float xMin, float xMax) => true;

    // A hair before the end, so that the ray meets the chunk's own road and not the next one's edge.
    public override float GetPositionX() => Node.Position.X - 0.1f;

    /// <summary>Sets the worth of the flag. Once it is picked up, only the worth changes and not what it shows.</summary>
    public void SetPointPerFlag(int points)
    {
        PointsPerFlag = points;
        if (IsPickedUp)
            return;

        var title = string.Format(Localizer.Culture, TitleFormat, points);
        pickedUpText.Text = title;
        ((WorldText)Text).Text = title;
    }

    /// <summary>Ticks the flag off; only the first call plays the animation and the sound.</summary>
    public void HandlePickedUp()
    {
        if (IsPickedUp)
            return;

        IsPickedUp = true;
        pickUpAnimation.Play();
        AudioSampleID.Pickup_FlagShowdown.Play();
    }

    // The flag keeps its own colours.
    public override void ApplyTheme(Theme theme)
    {
    }

    protected override IEnumerator<Wait> SetPositionCoroutine()
    {
        yield return Wait.Seconds(RaycastDelay);
        SetPosition();
    }
}
