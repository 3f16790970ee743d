/*
 * Pins down when a texture gives up its pixels: ReleasePixels drops them once no read is open, a
 * later read paints them again, and pixels made by Edit outlast a release.
 */
using SkiaSharp;

namespace Coachline.Tests;

public class TextureTests
{
    [Fact]
    public void Pixels_let_go_of_while_read_stay_whole_until_the_reader_is_done()
    {
        var texture = new Texture(8, 8, canvas => canvas.Clear(SKColors.Red));

        using (var outer = texture.Read())
        {
            // The inner read ends first, so the release comes with two reads open, and closing one
            // of them must not free the pixels.
            using (texture.Read())
                texture.ReleasePixels();

            // The graphics card has its copy, but this reader still paints with the pixels.
            Assert.True(texture.IsPainted);
            Assert.Equal(SKColors.Red, outer.Pixels.GetPixel(3, 3));
        }
        Assert.False(texture.IsPainted);

        texture.ReleasePixels();
        using var again = texture.Read();
        Assert.Equal(SKColors.Red, again.Pixels.GetPixel(3, 3));
    }

    [Fact]
    public void An_edited_picture_keeps_its_pixels_for_the_next_edit()
    {
        var atlas = new Texture(8, 8);
        atlas.Edit(new SKRectI(0, 0, 4, 4), canvas => canvas.Clear(SKColors.Blue));

        atlas.ReleasePixels();

        Assert.True(atlas.IsPainted);
        using var read = atlas.Read();
        Assert.Equal(SKColors.Blue, read.Pixels.GetPixel(1, 1));
    }
}
