using Skarvo.Platform.Devices;
using Skarvo.Platform.Drawing;
using Skarvo.Platform.Storage;

namespace Skarvo.Platform.Hosting;

public sealed partial class HeadlessHost
{
    /// <summary>
    /// Draws the window as it is now, into a picture that the caller owns, once the save that it may show is on the disk.
    /// </summary>
    public Picture Draw()
    {
        var picture = new Picture(Display.Width, Display.Height);
        picture.Draw();
        Preferences.WaitUntilDurable();
        return picture;
    }

    /// <summary>Draws the window as it is now, into a PNG file.</summary>
    public void SavePicture(string path)
    {
        using var picture = Draw();
        picture.Save(path);
    }
}
