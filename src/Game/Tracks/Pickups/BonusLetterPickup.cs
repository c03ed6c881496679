using Game.Foundation.Theming;
using Game.Motorbike;
using Game.Runs;
using Game.Tracks.Tiles;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Physics;
using Skarvo.Platform.Typography;

namespace Game.Tracks.Pickups;

/// <summary>A letter of the bonus word on the track. It carries the letter that was next when its chunk was laid.</summary>
public sealed class BonusLetterPickup : TiledPickup
{
    private const float Reach = 0.9f;
    private const float GlowRadius = 1.3f;

    private static readonly TextStyle LetterStyle = new(FontFace.BlackItalic, 170) { UpperCase = true };

    private readonly WorldText visual;
    private readonly MeshRenderer visualGlow;

    // Whether the spawner still counts this letter as out on the track.
    private bool isCounted = true;

    public BonusLetterPickup()
        : base(TiledObjectType.BonusLetter)
    {
        Node.Tag = SkarvoTags.BonusWordsLetter;
        Node.Layer = SkarvoLayers.Pickup;
        Collider = Node.Add(new CircleCollider(Reach) { IsTrigger = true });
        // A short stroke, for a round glow behind the letter.
        var glow = new Mesh().Glow([new(-0.05f, 0), new(0.05f, 0)], GlowRadius, Color.White.WithAlpha(0.55f));
        visualGlow = Node.AddChild(new MeshRenderer(glow)
        {
            SortingOrder = SpriteLayer.Pickup,
        });
        visual = Node.AddChild(new WorldText(LetterStyle) { SortingOrder = SpriteLayer.Pickup });
        MeshRenderer = visual;
    }

    /// <summary>Raised once for each letter, as it is collected, left behind or removed with its chunk.</summary>
    public static event Action? onDisabled;

    public override TiledObjectType ObjectType => TiledObjectType.BonusLetter;

    public string Letter => visual.Text.ToString();

    public override void SetContext(string letter)
    {
        base.SetContext(letter);
        visual.Text = letter;
    }

    public override void ApplyTheme(Theme theme)
    {
        SetColors(theme.pickupFillColor, theme.pickupGlowColor);
        visual.Color = theme.pickupFillColor;
        visualGlow.Color = theme.pickupGlowColor;
    }

    public override void SetPickedUp()
    {
        base.SetPickedUp();
        GameplayController.Instance.RunStatsTracker.PickedUpBonusLetter();
        Node.Destroy();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Release();
    }

    // A letter destroyed without ever running is not disabled, and would be counted for ever.
    protected override void OnDestroyed() => Release();

    private void Release()
    {
        if (!isCounted)
            return;

        isCounted = false;
        onDisabled?.Invoke();
    }
}
