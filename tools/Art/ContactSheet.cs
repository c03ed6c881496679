/*
 * Collects window pictures and pastes them row by row into one PNG. Creating a sheet resizes the
 * host's window, so a sheet should be filled before the next one is created.
 */
using Skarvo.Platform.Drawing;

namespace Skarvo.Tools.Art;

/// <summary>Pictures of the window, side by side in one file. The window takes the size of a cell.</summary>
internal sealed class ContactSheet
{
    private readonly HeadlessHost host;
    private readonly int columns;
    private readonly List<Picture> cells = [];

    public ContactSheet(HeadlessHost host, int columns, int cellWidth, int cellHeight)
    {
        (this.host, this.columns) = (host, columns);
        host.Resize(cellWidth, cellHeight);
    }

    public void Snap() => cells.Add(host.Draw());

    public void Save(string folder, string name)
    {
        // The first cell sets the size for all, so at least one must have been snapped.
        var (width, height) = (cells[0].Width, cells[0].Height);
        // Rounds the rows up: 13 cells in 6 columns give (13 + 5) / 6 = 3 rows.
        using var sheet = new Picture(columns * width, (cells.Count + columns - 1) / columns * height);
        foreach (var (index, cell) in cells.Index())
        {
            sheet.Paste(cell, index % columns * width, index / columns * height);
            cell.Dispose();
        }

        cells.Clear();
        sheet.Save(Path.Combine(folder, $"{name}.png"));
    }
}
