/*
 * Compares the size and opacity that PictureHeader.OfWebp reads from the first bytes of a file
 * with what Skia's codec finds in the whole file. Shipped pictures, freshly encoded ones and bytes
 * that are no WebP picture are covered. The last test uses such a header to create textures whose
 * files are read only when they are decoded.
 */
using SkiaSharp;

namespace QuindleVimble.Platform.Tests;

public class PictureHeaderTests : EngineTest
{
    [Fact]
    public void The_header_of_every_shipped_picture_tells_what_decoding_it_would()
    {
        var files = Resources.ShippedFiles(".webp").ToList();
        // With no files the loop would pass without checking anything.
        Assert.NotEmpty(files);
        foreach (string file in files)
        {
            var whole = Resources.ReadShipped(file)!;
            using var codec = SKCodec.Create(SKData.CreateCopy(whole));
            var expected = new PictureHeader(codec.Info.Width, codec.Info.Height, codec.Info.IsOpaque);

            // Only the first HeaderBytes bytes are read here, so the answer must not depend on the
            // rest of the file.
            Assert.Equal(expected, PictureHeader.OfWebp(Resources.ReadShipped(file, PictureIndex.HeaderBytes)));
        }
    }

    [Theory]
    [InlineData(SKEncodedImageFormat.Webp, 100, true)]
    [InlineData(SKEncodedImageFormat.Webp, 80, true)]
    [InlineData(SKEncodedImageFormat.Webp, 100, false)]
    [InlineData(SKEncodedImageFormat.Webp, 80, false)]
    public void Lossy_and_lossless_pictures_with_and_without_alpha_are_read_alike(
        SKEncodedImageFormat format, int quality, bool opaque)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(37, 21, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        bitmap.Erase(opaque ? SKColors.Orange : SKColors.Orange.WithAlpha(90));
        var file = bitmap.Encode(format, quality).ToArray();
        using var codec = SKCodec.Create(SKData.CreateCopy(file));

        // The expected opacity is what the codec reports for the encoded file, not the `opaque`
        // argument.
        Assert.Equal(
            new PictureHeader(37, 21, codec.Info.IsOpaque), PictureHeader.OfWebp(file.AsSpan(0, PictureIndex.HeaderBytes)));
    }

    /// <summary>
    /// The rows are no bytes at all, a WebP start that breaks off after its chunk name, a RIFF file
    /// of another kind and a PNG. Each letter is below 256, so the cast to byte keeps its value.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("RIFF\0\0\0\0WEBPVP8 ")]
    [InlineData("RIFF\0\0\0\0WAVEfmt \0\0\0\0\0\0\0\0\0\0\0\0\0\0")]
    [InlineData("\u0089PNG\r\n\u001a\n\0\0\0\rIHDR\0\0\0\u0010\0\0\0\u0010\u0008\u0006\0\0\0\0")]
    public void Bytes_that_do_not_begin_a_webp_picture_have_no_header(string start) =>
        Assert.Null(PictureHeader.OfWebp(start.Select(letter => (byte)letter).ToArray()));

    [Fact]
    public void A_picture_of_the_resources_reads_its_file_where_it_decodes_and_is_clear_if_the_file_has_gone()
    {
        var header = PictureHeader.OfWebp(Resources.ReadShipped("Art/Candy/candy_0.webp", PictureIndex.HeaderBytes))!.Value;
        var shipped = ImageTexture.FromResource("candy", "Art/Candy/candy_0.webp", header);
        // The missing file borrows the header of the real one, which is where its blank picture
        // gets a size.
        var gone = ImageTexture.FromResource("gone", "Art/Candy/no_such_candy.webp", header);

        shipped.Prepare();
        gone.Prepare();

        Assert.Equal(header.Width, ImageTextureTests.Decoded(shipped)[0].Width);
        var blank = ImageTextureTests.Decoded(gone)[0];
        Assert.Equal((header.Width, header.Height), (blank.Width, blank.Height));
        Assert.All(blank.Pixels, pixel => Assert.Equal(0, pixel.Alpha));
    }
}
