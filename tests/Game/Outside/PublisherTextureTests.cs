using ZundraTools;
using ZundraTools.Core.Extensions;
using static ZundraTools.Texture2DX;

namespace Game.Tests.Outside;

/// <summary>Pictures written to files and read back by the publisher's texture tools.</summary>
public sealed class PublisherTextureTests : IDisposable
{
    private static readonly Color Amber = new(1, 0.69f, 0.18f);

    private readonly string folder = Directory.CreateTempSubdirectory("textures").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(EEncodingType.PNG, ".png", 0.002f)]
    [InlineData(EEncodingType.JPG, ".jpg", 0.02f)]
    public void A_picture_saved_with_a_codec_loads_again_with_its_size_and_colour(EEncodingType type, string extension, float tolerance)
    {
        using var picture = Amber.ToTexture2D(6, 4);
        Assert.True(picture.SaveTexture2D(Path.Combine(folder, "amber"), type, eraseIfExist: false));

        using var loaded = LoadTexture2D(folder, "amber", type);
        Assert.True(File.Exists(Path.Combine(folder, "amber" + extension)));
        Assert.Equal((6, 4), (loaded!.Width, loaded.Height));
        Assert.InRange(Difference(loaded[5, 3], Amber), 0, tolerance);
    }

    [Theory]
    [InlineData(EEncodingType.EXR)]
    [InlineData(EEncodingType.TGA)]
    [InlineData(EEncodingType.None)]
    public void A_type_without_a_codec_saves_nothing(EEncodingType type)
    {
        using var picture = Amber.ToTexture2D(2, 2);
        Assert.Equal((false, 0), (picture.SaveTexture2D(Path.Combine(folder, "none"), type, eraseIfExist: true), picture.EncodeTo(type).Length));
        Assert.Empty(Directory.GetFiles(folder));
    }

    [Theory]
    [InlineData("missing.png", null)]
    [InlineData("empty.png", "")]
    [InlineData("words.png", "not a picture")]
    [InlineData("picture.bmp", "png")]
    [InlineData("picture.PNG", "png")]
    public void A_file_that_is_missing_empty_undecodable_or_of_another_extension_loads_nothing(string name, string? content)
    {
        using var png = Amber.ToTexture2D(2, 2);
        if (content is not null)
            File.WriteAllBytes(Path.Combine(folder, name), content == "png" ? png.EncodeTo(EEncodingType.PNG) : System.Text.Encoding.UTF8.GetBytes(content));

        Assert.Null(LoadTexture2D(Path.Combine(folder, name)));
    }

    [Fact]
    public void A_file_is_replaced_only_when_asked_and_a_path_s_extension_names_its_type()
    {
        using var first = Amber.ToTexture2D(2, 2);
        using var second = Amber.ToTexture2D(3, 3);
        var path = Path.Combine(folder, "kept.png");
        Assert.True(first.SaveTexture2D(path, eraseIfExist: false));

        Assert.False(second.SaveTexture2D(path, eraseIfExist: false));
        Assert.Equal(2, LoadTexture2D(path)!.Width);
        Assert.True(second.SaveTexture2D(path, eraseIfExist: true));
        Assert.Equal(3, LoadTexture2D(folder, "kept.png")!.Width);
        Assert.Equal(["kept.png"], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void A_folder_loads_the_pictures_that_match_in_the_order_of_their_names()
    {
        foreach (var (name, side) in new[] { ("b_", 2), ("a_", 1), ("c_", 3) })
        {
            using var picture = Amber.ToTexture2D(side, side);
            Assert.True(picture.SaveTexture2D(folder, name, "tile", "_x", EEncodingType.PNG, eraseIfExist: false));
        }

        File.WriteAllText(Path.Combine(folder, "d_tile_x.txt"), "not a picture");

        Assert.Equal([1, 2, 3], LoadAllTexture2D(folder)!.Select(picture => picture.Width));
        Assert.Equal([3], LoadAllTexture2D(folder, "c_*")!.Select(picture => picture.Width));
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

    private static float Difference(Color a, Color b) =>
        MathF.Max(MathF.Max(MathF.Abs(a.R - b.R), MathF.Abs(a.G - b.G)), MathF.Max(MathF.Abs(a.B - b.B), MathF.Abs(a.A - b.A)));
}
