using Game.Collections.Garage;
using Game.Foundation.Settings;
using Game.Menus.Look;
using Skarvo.Platform.Drawing;

namespace Skarvo.Tools.Art;

/// <summary>Each bike and wheel, large in its rarity's colour and as small as it is on the track.</summary>
internal static class PartSheets
{
    private const float ViewHeight = 2.4f;

    public static void Draw(HeadlessHost host, string folder)
    {
        var (garage, themes) = (VehicleService.Instance, GameSettings.Themes);
        var sheet = new ContactSheet(host, 4, 440, 300);
        var wheels = garage.WheelCollection.Database.Values.ToList();
        foreach (var (index, vehicle) in garage.VehicleCollection.Database.Values.Index())
        {
            var wheel = wheels[index % wheels.Count].graphic.visual;
            Studio.Open(host, ViewHeight, Palette.Panel);
            Studio.Bike(vehicle.Graphics, wheel, themes.GetCategoryTheme(vehicle.Category))
                .Group.Position = new(0, 0.35f);
            var small = Studio.Bike(vehicle.Graphics, wheel, themes.GetDefaultTheme()).Group;
            (small.Position, small.LocalScale) = (new Vector2(1.1f, -0.75f), new Vector2(0.18f));
            Studio.Caption(vehicle.Name, new Vector2(-0.4f, -0.78f), 0.24f);
            sheet.Snap();
        }

        sheet.Save(folder, "bikes");

        sheet = new ContactSheet(host, 6, 240, 300);
        foreach (var wheel in wheels)
        {
            Studio.Open(host, ViewHeight, Palette.Panel);
            themes.GetCategoryTheme(wheel.Category).ApplyBikeColors(out _, out var material);
            Studio.Place(new SpriteRenderer(wheel.graphic.visual) { Material = material }, new Vector2(0, 0.3f), 1.8f);
            Studio.Caption(wheel.Name, new Vector2(0, -0.78f), 0.24f);
            sheet.Snap();
        }

        sheet.Save(folder, "wheels");
    }
}
