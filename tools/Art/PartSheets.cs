using Game.Collections.Garage;
using Game.Collections.Parts;
using Game.Foundation.Settings;
using Game.Menus.Look;
using Game.Motorbike;
using Skarvo.Platform.Drawing;

namespace Skarvo.Tools.Art;

/// <summary>
/// Each bike and wheel, large in its rarity's colour and as small as a collection card shows it, a dozen or so to a
/// sheet so that a sheet stays readable at its own size.
/// </summary>
internal static class PartSheets
{
    private const float ViewHeight = 2.4f;
    private const int BikesPerSheet = 12;
    private const int WheelsPerSheet = 18;

    public static void Draw(HeadlessHost host, string folder)
    {
        var (garage, themes) = (VehicleService.Instance, GameSettings.Themes);
        var wheels = garage.WheelCollection.Database.Values.ToList();
        var bikes = garage.VehicleCollection.Database.Values.ToList();

        // Every body shares one frame, so the length of one of them is the length of all.
        var frame = bikes[0].Graphics.v0.Bounds.Size.X * LegacyProperties.GameCharacterScale;
        foreach (var (page, chunk) in bikes.Chunk(BikesPerSheet).Index())
        {
            var sheet = new ContactSheet(host, 4, 440, 300);
            foreach (var (index, vehicle) in chunk.Index())
            {
                var wheel = wheels[(page * BikesPerSheet + index) % wheels.Count].graphic.visual;
                Studio.Open(host, ViewHeight, Palette.Panel);
                Studio.Bike(vehicle.Graphics, wheel, themes.GetCategoryTheme(vehicle.Category))
                    .Group.Position = new(0, 0.35f);
                var small = Studio.Bike(vehicle.Graphics, wheel, themes.GetDefaultTheme()).Group;
                (small.Position, small.LocalScale) = (new Vector2(1.3f, -0.75f), new Vector2(60f / 300 * ViewHeight / frame));
                Studio.Caption(vehicle.Name, new Vector2(-0.4f, -0.78f), 0.24f);
                sheet.Snap();
            }

            Pad(host, sheet, BikesPerSheet - chunk.Length);
            sheet.Save(folder, $"bikes-{page + 1}");
        }

        DrawCards(host, folder, bikes, wheels[0].graphic.visual, frame);

        foreach (var (page, chunk) in wheels.Chunk(WheelsPerSheet).Index())
        {
            var sheet = new ContactSheet(host, 6, 240, 300);
            foreach (var wheel in chunk)
            {
                Studio.Open(host, ViewHeight, Palette.Panel);
                themes.GetCategoryTheme(wheel.Category).ApplyBikeColors(out _, out var material);
                Studio.Place(new SpriteRenderer(wheel.graphic.visual) { Material = material }, new Vector2(0, 0.3f), 1.8f);
                var small = new SpriteRenderer(wheel.graphic.visual) { Material = material };
                Studio.Place(small, new Vector2(0.82f, -1.06f), 0.2f);
                Studio.Caption(wheel.Name, new Vector2(0, -0.78f), 0.24f);
                sheet.Snap();
            }

            Pad(host, sheet, WheelsPerSheet - chunk.Length);
            sheet.Save(folder, $"wheels-{page + 1}");
        }
    }

    /// <summary>Every bike at once, 60 pixels long in the default theme, to tell them apart as a player would.</summary>
    private static void DrawCards(HeadlessHost host, string folder, List<Vehicle> bikes, Sprite wheel, float frame)
    {
        const int Columns = 10;
        const float CardView = 1.6f;
        var sheet = new ContactSheet(host, Columns, 100, 80);
        foreach (var vehicle in bikes)
        {
            Studio.Open(host, CardView, Palette.Panel);
            var bike = Studio.Bike(vehicle.Graphics, wheel, GameSettings.Themes.GetDefaultTheme()).Group;
            bike.LocalScale = new Vector2(60f / 80 * CardView / frame);
            sheet.Snap();
        }

        Pad(host, sheet, (Columns - (bikes.Count % Columns)) % Columns);
        sheet.Save(folder, "bikes-at-60-pixels");
    }

    /// <summary>Fills the rest of the last sheet with empty cells, so that it has no holes.</summary>
    private static void Pad(HeadlessHost host, ContactSheet sheet, int cells)
    {
        Studio.Open(host, ViewHeight, Palette.Panel);
        for (var cell = 0; cell < cells; cell++)
            sheet.Snap();
    }
}
