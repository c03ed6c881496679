namespace Skarvo.Platform.Drawing;

/// <summary>The file formats that the drawing library writes a picture in.</summary>
public enum PictureFormat
{
    Png,

    /// <summary>Lossy, and without the picture's transparency.</summary>
    Jpeg,
}
