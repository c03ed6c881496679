using Skarvo.Platform.Devices;
using Skarvo.Platform.Drawing;

namespace Skarvo.Platform.Hosting;

public sealed partial class HeadlessHost
{
    /// <summary>Draws the window as it is now, into a picture that the caller owns.</summary>
    public Picture Draw()
    {
        var picture = new Picture(Display.Width, Display.Height);
        picture.Draw();
        return picture;
    }

    /// <summary>Draws the window as it is now, into a PNG file.</summary>
    public void SavePicture(string path)
    {
        using var picture = Draw();
        picture.Save(path);
    }
}
