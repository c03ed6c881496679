/*
 * Draws the local player's arrow with a glow behind it, following the bike through
 * Gameplay.BikeHandler rather than through a vehicle of the player. It is turned and offset the
 * opposite way to an opponent's arrow.
 */
using Game.Foundation.Theming;
using Game.Runs.Modes.Races;

namespace Game.Screens.Run.Races;

/// <summary>The player's arrow, in the colours of the run's theme, over the other riders'.</summary>
public sealed class PlayerTrackerArrowUI : BaseTrackerArrowUI
{
    private const float Size = 30;
    private const float GlowSize = 44;
    private const float Above = 16;

    private readonly Image visual;
    private readonly Image glow;

    public PlayerTrackerArrowUI()
    {
        glow = Kit.Icon(Icons.Dot, size: GlowSize);
        visual = Kit.Icon(Icons.Play, size: Size);
        visual.Node.LocalRotation = 90;
        this.Size(Size).Offset(0, Above).With(glow, visual);
    }

    public override void Initialize(RaceTrackerUI parent, RaceModePlayer target)
    {
        // The icons are made without a colour and get it here, from the current game mode, which
        // must therefore be set before this call.
        var theme = Themes.Instance.GetTheme(Gameplay.CurrentGameMode.ThemeID);
        (visual.Color, glow.Color) = (theme.pickupFillColor, theme.pickupGlowColor.WithAlpha(0.5f));
        base.Initialize(parent, target);
    }

    protected override void HookListeners()
    {
        Gameplay.BikeHandler.OnBikeDeath += OnDespawn;
        Gameplay.BikeHandler.OnBikeSpawned += OnSpawn;
    }

    protected override void UnhookListeners()
    {
        Gameplay.BikeHandler.OnBikeDeath -= OnDespawn;
        Gameplay.BikeHandler.OnBikeSpawned -= OnSpawn;
    }

    /// <summary>
    /// Checks HasBike first, and gives 0 between a death and the next spawn if no bike is there.
    /// </summary>
    protected override float GetVehiclePosition() =>
        Gameplay.BikeHandler.HasBike ? Gameplay.BikeHandler.Position.X : 0;
}
