/*
 * Draws the crash, landing, trail and one-shot effects as rows of an icon cell followed by timed
 * snapshots. For each effect, OpenRow snaps the icon and leaves a fresh scene behind, a play
 * method or the effect controller starts the effect in it, and SnapMoments lets the game run
 * between pictures. Collection effects are split over numbered sheets, while the one-shots share a
 * single one.
 */
using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Foundation.Settings;
using Game.Foundation.Theming;
using Game.Menus.Look;
using Game.Motorbike;
using Game.Motorbike.Effects;
using Skarvo.Platform.Drawing;

namespace Skarvo.Tools.Art;

/// <summary>
/// A row for each effect: its icon, and then some moments of it, seven rows to a sheet so that a sheet stays readable
/// at its own size.
/// </summary>
internal static class EffectSheets
{
    private const float ViewHeight = 13;
    private const int RowsPerSheet = 7;
    private const float TrailSpeed = 18;
    private const float TrailRadius = 4.5f;

    /// <summary>
    /// Seconds to run before each picture, counted from the picture before and not from the start.
    /// The pictures thus show the effect at about 0.05, 0.12, 0.22, 0.37 and 0.62 seconds.
    /// </summary>
    private static readonly float[] Moments = [0.05f, 0.07f, 0.1f, 0.15f, 0.25f];

    private static Theme Theme => GameSettings.Themes.GetDefaultTheme();

    public static void Draw(HeadlessHost host, string folder)
    {
        var garage = VehicleService.Instance;
        DrawKind(host, folder, "crashes", garage.DeathEffectCollection.Database.Values, Burst);
        DrawKind(host, folder, "landings", garage.LandingEffectCollection.Database.Values, Land);
        DrawKind(host, folder, "trails", garage.TailEffectCollection.Database.Values, Trail);

        var sheet = NewSheet(host);
        foreach (var id in Enum.GetValues<EffectID>().Except([EffectID.Invalid]))
        {
            OpenRow(host, sheet, id.ToString(), null);
            // This one effect takes its tint from the theme; white stands in for the others.
            var color = id == EffectID.MediumCurrencyPickUp ? Theme.pickupGlowColor : Color.White;
            Studio.Place(new EffectController(), Vector2.Zero)
                .Spawn(id, new SingleShotData(Vector2.Zero) { Color = color });
            SnapMoments(host, sheet);
        }

        sheet.Save(folder, "one-shots");
    }

    /// <summary>
    /// One column for the icon and one for each moment, so 6 cells make a row. A row that snapped
    /// more or fewer would shift all the rows after it.
    /// </summary>
    private static ContactSheet NewSheet(HeadlessHost host) => new(host, Moments.Length + 1, 300, 300);

    private static void DrawKind<TId>(
        HeadlessHost host, string folder, string name, IEnumerable<BaseEffectData<TId>> entries,
        Action<EffectSettings> play)
        where TId : struct, Enum
    {
        // Pages count from 0 here and from 1 in the file names: 16 entries fill sheets 1 and 2
        // with seven rows each and leave two rows for sheet 3.
        foreach (var (page, chunk) in entries.Chunk(RowsPerSheet).Index())
        {
            var sheet = NewSheet(host);
            foreach (var entry in chunk)
            {
                OpenRow(host, sheet, entry.Name, entry.previewIcon);
                play(entry.Prefab ?? throw new InvalidDataException($"{entry.Name} has no effect."));
                SnapMoments(host, sheet);
            }

            sheet.Save(folder, $"{name}-{page + 1}");
        }
    }

    /// <summary>
    /// Opens two scenes. The first holds the icon and name and is snapped at once; the second is
    /// left empty on the theme's ground colour, for the caller to start its effect in.
    /// </summary>
    private static void OpenRow(HeadlessHost host, ContactSheet sheet, string name, Sprite? icon)
    {
        Studio.Open(host, ViewHeight, Palette.Panel);
        Studio.Place(new SpriteRenderer(icon) { Material = VisualEffect.MaterialFor(Theme) }, Vector2.UnitY, 6);
        Studio.Caption(name, new Vector2(0, -4.6f), 1.1f);
        sheet.Snap();
        Studio.Open(host, ViewHeight, Theme.pfGroundX);
    }

    private static void SnapMoments(HeadlessHost host, ContactSheet sheet)
    {
        foreach (var seconds in Moments)
        {
            host.Run(seconds);
            sheet.Snap();
        }
    }

    private static void Burst(EffectSettings effect) => effect.Spawn(Theme, Vector2.Zero);

    private static void Land(EffectSettings effect)
    {
        var bike = DefaultBike().Group;
        bike.Position = new Vector2(0, -2);
        effect.Spawn(Theme, bike.Position);
    }

    /// <summary>
    /// A trail needs a moving bike, so this one is driven round a circle while the pictures are
    /// taken.
    /// </summary>
    private static void Trail(EffectSettings effect)
    {
        var bike = DefaultBike();
        var tail = bike.TailSocket.AddChild(new BikeTailEffect(effect, Theme));
        tail.Activate();
        tail.StartRoutine(Loop(bike.Group));
    }

    private static BikeTransforms DefaultBike() => Studio.Bike(
        VehicleService.Instance.VehicleCollection.GetSelected().Graphics,
        VehicleService.Instance.WheelCollection.GetSelected().graphic.visual,
        Theme);

    private static IEnumerator<Wait> Loop(Node bike)
    {
        // Speed over radius is the turn in radians per second: 18 / 4.5 = 4, or about 229 degrees.
        // The position lies 90 degrees behind the heading on the circle, which keeps the bike
        // pointing along its path. The loop has no end of its own.
        for (var heading = 0f; ; heading += TrailSpeed / TrailRadius * MathX.RadiansToDegrees * Time.Delta)
        {
            (bike.Position, bike.Rotation) = (TrailRadius * MathX.Direction(heading - 90), heading);
            yield return Wait.Frame;
        }
    }
}
