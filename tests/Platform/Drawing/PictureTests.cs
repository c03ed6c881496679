/*
 * Checks that Picture.FromPixels stores pixels premultiplied, whichever way they are given, and
 * refuses too few bytes.
 */
using Skarvo.Platform.Drawing;

namespace Skarvo.Platform.Tests.Drawing;

/// <summary>Pictures made from their pixels.</summary>
public sealed class PictureTests
{
    /// <summary>
    /// At alpha 128 a straight 200 becomes 200 * 128 / 255, about 100; values given as
    /// premultiplied stay unchanged.
    /// </summary>
    [Theory]
    [InlineData(false, 200, 100, 50)]
    [InlineData(true, 100, 50, 25)]
    public void Pixels_make_a_picture_that_gives_them_back_premultiplied(
        bool premultiplied, byte red, byte green, byte blue)
    {
        byte[] given = [255, 255, 255, 255, red, green, blue, 128];
        using var picture = Picture.FromPixels(2, 1, given, premultiplied);

        Assert.Equal([255, 255, 255, 255, 100, 50, 25, 128], picture.Pixels.ToArray().Select(b => (int)b));
    }

    [Fact]
    public void Pixels_too_few_for_the_size_are_refused() =>
        Assert.Throws<ArgumentException>(() => Picture.FromPixels(2, 2, new byte[12]));
}
