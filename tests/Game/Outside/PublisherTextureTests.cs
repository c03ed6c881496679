/*
 * Saves pictures with the texture tools, loads them again and compares size, colour and
 * orientation, and checks that unusable files load as null. Most tests build a Picture, pass it
 * through SaveTexture2D and LoadTexture2D and measure the result with Difference. A few write the
 * bytes themselves, so that the reader is tested apart from the writer. xUnit creates and disposes
 * an instance for each case, so no case sees the files of another.
 */
using Skarvo.Platform.Drawing;
using ZundraTools;
using ZundraTools.Core.Extensions;
using static ZundraTools.Texture2DX;

namespace Game.Tests.Outside;

/// <summary>Pictures written to files and read back by the publisher's texture tools.</summary>
public sealed class PublisherTextureTests : IDisposable
{
    /// <summary>
    /// The three channels differ widely, so a reader that swaps red and blue is far outside every
    /// tolerance.
    /// </summary>
    private static readonly Color Amber = new(1, 0.69f, 0.18f);

    /// <summary>
    /// Made anew for each case, which the checks that list the whole folder rely on.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("textures").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Half of an 8-bit step is about 0.00196, so a tolerance of 0.002 allows rounding to the
    /// nearest byte and hardly more. JPG appears only with full alpha, as the format stores none.
    /// </summary>
    [Theory]
    [InlineData(EEncodingType.PNG, ".png", 0.6f, 0.01f)]
    [InlineData(EEncodingType.JPG, ".jpg", 1f, 0.02f)]
    [InlineData(EEncodingType.TGA, ".tga", 0.6f, 0.01f)]
    [InlineData(EEncodingType.EXR, ".exr", 0.6f, 0.01f)]
    [InlineData(EEncodingType.TGA, ".tga", 1f, 0.002f)]
    [InlineData(EEncodingType.EXR, ".exr", 1f, 0.002f)]
    public void A_saved_picture_loads_again_with_its_size_and_colour(
        EEncodingType type, string extension, float alpha, float tolerance)
    {
        var colour = Amber with { A = alpha };
        using var picture = colour.ToTexture2D(6, 4);
        // The path has no extension here; the check for the file below proves that the type adds
        // it.
        Assert.True(picture.SaveTexture2D(Path.Combine(folder, "amber"), type, eraseIfExist: false));

        using var loaded = LoadTexture2D(folder, "amber", type);
        Assert.True(File.Exists(Path.Combine(folder, "amber" + extension)));
        Assert.Equal((6, 4), (loaded!.Width, loaded.Height));
        // Pixel (5, 3) is the last of a 6 by 4 picture, so a short or shifted read shows.
        Assert.InRange(Difference(loaded[5, 3], colour), 0, tolerance);
    }

    /// <summary>
    /// JPG is left out because its loss would blur the single white pixel.
    /// </summary>
    [Theory]
    [InlineData(EEncodingType.PNG)]
    [InlineData(EEncodingType.TGA)]
    [InlineData(EEncodingType.EXR)]
    public void A_picture_without_loss_loads_again_the_right_way_up_and_round(EEncodingType type)
    {
        using var picture = Corner(Amber);
        Assert.True(picture.SaveTexture2D(Path.Combine(folder, "corner"), type, eraseIfExist: false));

        using var loaded = LoadTexture2D(folder, "corner", type)!;
        // A picture turned upside down or mirrored would have Amber at (0, 0), and a mirrored one
        // White at (5, 0).
        Assert.Equal((Color.White, Color.White), (loaded[0, 0], picture[0, 0]));
        Assert.InRange(Difference(loaded[5, 0], Amber), 0, 0.002f);
    }

    [Fact]
    public void An_exr_of_full_floats_loads_as_one_of_half_floats_does()
    {
        using var picture = Corner(Amber with { A = 0.6f });
        // Encoded directly, because the test needs the asFloat choice, which the saves in the
        // other tests do not pass.
        File.WriteAllBytes(Path.Combine(folder, "full.exr"), ZundraTools.Codecs.ExrFile.Encode(picture, asFloat: true));

        using var loaded = LoadTexture2D(folder, "full", EEncodingType.EXR);
        Assert.InRange(Difference(loaded![5, 3], Amber with { A = 0.6f }), 0, 0.01f);
    }

    /// <summary>
    /// The two descriptors differ in the bit 0x20 alone. Without it the first stored pixel, the
    /// blue one, lands in row 1; with it, in row 0.
    /// </summary>
    [Theory]
    [InlineData(0x08, 0, 1)]
    [InlineData(0x28, 1, 0)]
    public void A_tga_is_read_from_the_corner_that_its_header_names(byte descriptor, int redRow, int blueRow)
    {
        byte[] header = [0, 0, 2, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1, 0, 2, 0, 32, descriptor];
        byte[] firstBlueThenRed = [255, 0, 0, 255, 0, 0, 255, 128];
        File.WriteAllBytes(Path.Combine(folder, "two.tga"), [.. header, .. firstBlueThenRed]);

        using var loaded = LoadTexture2D(Path.Combine(folder, "two.tga"))!;
        // The red pixel is half transparent and gets the wider tolerance; the opaque blue one must
        // match within a rounding step.
        Assert.InRange(Difference(loaded[0, redRow], new Color(1, 0, 0, 128 / 255f)), 0, 0.01f);
        Assert.InRange(Difference(loaded[0, blueRow], new Color(0, 0, 1)), 0, 0.002f);
    }

    [Fact]
    public void No_type_saves_nothing()
    {
        using var picture = Amber.ToTexture2D(2, 2);
        // Even with leave to erase, None returns false and creates no file.
        var saved = picture.SaveTexture2D(Path.Combine(folder, "none"), EEncodingType.None, eraseIfExist: true);
        Assert.Equal((false, 0), (saved, picture.EncodeTo(EEncodingType.None).Length));
        Assert.Empty(Directory.GetFiles(folder));
    }

    /// <summary>
    /// The contents "png" and "exr" stand for encoded pictures, null for no file, and other strings
    /// are written as text. The last case holds a valid PNG, so it is the upper-case extension that
    /// is refused.
    /// </summary>
    [Theory]
    [InlineData("missing.png", null)]
    [InlineData("empty.png", "")]
    [InlineData("words.png", "not a picture")]
    [InlineData("words.tga", "not a picture")]
    [InlineData("words.exr", "not a picture")]
    [InlineData("cut.exr", "exr")]
    [InlineData("picture.bmp", "png")]
    [InlineData("picture.PNG", "png")]
    public void A_file_that_is_missing_empty_undecodable_or_of_another_extension_loads_nothing(string name, string? content)
    {
        using var png = Amber.ToTexture2D(2, 2);
        // A null content also reaches the last arm, but its empty array is not written.
        var bytes = content switch
        {
            "png" => png.EncodeTo(EEncodingType.PNG),
            "exr" => png.EncodeTo(EEncodingType.EXR)[..^3],
            _ => System.Text.Encoding.UTF8.GetBytes(content ?? ""),
        };
        if (content is not null)
            File.WriteAllBytes(Path.Combine(folder, name), bytes);

        Assert.Null(LoadTexture2D(Path.Combine(folder, name)));
    }

    [Fact]
    public void A_file_is_replaced_only_when_asked_and_a_path_s_extension_names_its_type()
    {
        // The sides differ, 2 and 3, so the width read back tells which picture the file holds.
        using var first = Amber.ToTexture2D(2, 2);
        using var second = Amber.ToTexture2D(3, 3);
        var path = Path.Combine(folder, "kept.png");
        Assert.True(first.SaveTexture2D(path, eraseIfExist: false));

        Assert.False(second.SaveTexture2D(path, eraseIfExist: false));
        Assert.Equal(2, LoadTexture2D(path)!.Width);
        Assert.True(second.SaveTexture2D(path, eraseIfExist: true));
        Assert.Equal(3, LoadTexture2D(folder, "kept.png")!.Width);
        // One file is left, so "kept.png" was not given a second extension.
        Assert.Equal(["kept.png"], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void A_folder_loads_the_pictures_that_match_in_the_order_of_their_names()
    {
        // Saved out of order, with each side equal to the place of its name in the alphabet, so
        // widths 1, 2, 3 prove sorting by name and not by time of writing.
        foreach (var (name, side) in new[] { ("b_", 2), ("a_", 1), ("c_", 3) })
        {
            using var picture = Amber.ToTexture2D(side, side);
            Assert.True(picture.SaveTexture2D(folder, name, "tile", "_x", EEncodingType.PNG, eraseIfExist: false));
        }

        File.WriteAllText(Path.Combine(folder, "d_tile_x.txt"), "not a picture");

        Assert.Equal([1, 2, 3], LoadAllTexture2D(folder)!.Select(picture => picture.Width));
        Assert.Equal([3], LoadAllTexture2D(folder, "c_*")!.Select(picture => picture.Width));
        // A folder that does not exist gives null and not an empty list.
        Assert.Null(LoadAllTexture2D(Path.Combine(folder, "nowhere")));
    }

    [Theory]
    [InlineData(EEncodingType.EXR, ".exr")]
    [InlineData(EEncodingType.JPG, ".jpg")]
    [InlineData(EEncodingType.PNG, ".png")]
    [InlineData(EEncodingType.TGA, ".tga")]
    [InlineData(EEncodingType.None, "")]
    public void Each_type_has_its_extension_and_is_found_by_it(EEncodingType type, string extension) =>
        Assert.Equal((extension, type), (ToExtStr(type), ToEncodingExt(extension)));

    // White in the top left corner tells a picture read upside down or mirrored.
    private static Picture Corner(Color colour)
    {
        // Rounds to the nearest byte instead of cutting off: 0.69 * 255 = 175.95 becomes 176.
        byte[] straight = [.. new[] { colour.R, colour.G, colour.B, colour.A }.Select(c => (byte)MathF.Round(c * 255))];
        byte[] pixels = [.. Enumerable.Range(0, 6 * 4).SelectMany(i => i == 0 ? [255, 255, 255, 255] : straight)];
        return Picture.FromPixels(6, 4, pixels, premultiplied: false);
    }

    /// <summary>
    /// Takes the largest difference of the four channels, so a tolerance holds for each channel,
    /// alpha included.
    /// </summary>
    private static float Difference(Color a, Color b) =>
        MathF.Max(MathF.Max(MathF.Abs(a.R - b.R), MathF.Abs(a.G - b.G)), MathF.Max(MathF.Abs(a.B - b.B), MathF.Abs(a.A - b.A)));
}
