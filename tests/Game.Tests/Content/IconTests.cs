/*
 * Checks the committed icon files for Windows, macOS and Linux against the art in ProgramIcon.
 * Each test reads its file from the Icon folder beside the test program, takes the container apart
 * by hand where there is one, and decodes the pictures. AssertPainted then renders the art afresh
 * at the same size and compares it pixel by pixel, so a changed drawing fails until the files are
 * painted again.
 */
using System.Buffers.Binary;
using System.Text;
using Engine.Pictures;
using Game.Content.Pictures;
using SkiaSharp;

namespace Game.Tests.Content;

/// <summary>The icon files are painted from the art by a tool, and committed; these fail when the art has moved on.</summary>
public sealed class IconTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Icon");

    [Fact]
    public void The_Windows_icon_holds_today_s_art_at_each_size_up_to_256()
    {
        var file = File.ReadAllBytes(Path.Combine(Folder, "HatVolley.ico"));
        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));
        var images = Enumerable.Range(0, count).Select(index =>
        {
            // An entry is 16 bytes after a header of 6, so the third one starts at 6 + 16 * 2 =
            // 38. Its width is a single byte, which can't hold 256, so the format writes 0 for
            // that.
            var entry = file.AsSpan(6 + 16 * index);
            var side = entry[0] == 0 ? 256 : entry[0];
            var length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            var offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            return (side, Image: SKBitmap.Decode(file.AsSpan(offset, length)));
        }).ToList();

        Assert.Equal([16, 32, 48, 64, 128, 256], images.Select(image => image.side));
        Assert.All(images, image => AssertPainted(ProgramIcon.For(image.side), image.Image, image.side));
    }

    [Fact]
    public void The_macOS_icon_holds_a_picture_for_each_size_that_it_names_the_smallest_as_drawn_for_them()
    {
        var file = File.ReadAllBytes(Path.Combine(Folder, "HatVolley.icns"));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        var images = new Dictionary<string, SKBitmap>();
        // A chunk's length counts its own 8 bytes of type and length: it leads straight to the
        // next chunk, and the picture takes 8 less.
        for (var at = 8; at < file.Length; at += BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4)))
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            images[Encoding.ASCII.GetString(file, at, 4)] = SKBitmap.Decode(file.AsSpan(at + 8, length - 8));
        }

        // Apple's types: a size in points, and a double density for the later ones.
        (string Type, int Side)[] sides =
        [
            ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
            ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
        ];
        Assert.Equal(sides.Select(type => type.Type).Order(), images.Keys.Order());
        Assert.All(sides, type => Assert.Equal((type.Side, type.Side), (images[type.Type].Width, images[type.Type].Height)));
        // The two smallest pictures are compared with the plain art; for the others the size alone
        // is checked.
        AssertPainted(ProgramIcon.Plain, images["icp4"], 16);
        AssertPainted(ProgramIcon.Plain, images["icp5"], 32);
    }

    [Fact]
    public void The_Linux_icon_holds_today_s_art_at_512_pixels()
    {
        using var stored = SKBitmap.Decode(Path.Combine(Folder, "HatVolley.png"));

        Assert.Equal((512, 512), (stored.Width, stored.Height));
        AssertPainted(ProgramIcon.For(512), stored, 512);
    }

    // Another version of the painting library may shade an edge differently, but a changed drawing moves many pixels.
    private static void AssertPainted(Painting art, SKBitmap stored, int side)
    {
        using var painted = art.Render(art.Size, side, side);
        var moved = 0;
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                var (now, then) = (painted.GetPixel(x, y), stored.GetPixel(x, y));
                int[] differences =
                    [now.Red - then.Red, now.Green - then.Green, now.Blue - then.Blue, now.Alpha - then.Alpha];
                // One channel that is off by more than 24 is enough to count the pixel, and alpha
                // counts like a colour.
                if (differences.Max(Math.Abs) > 24)
                    moved++;
            }
        }
        // Whole-number division gives the allowance: 2 pixels of 256 at side 16, 10 at 32 and 2621
        // at 512.
        Assert.True(moved <= side * side / 100, $"{moved} pixels of the icon of {side} differ from the art: run scripts/icons");
    }
}
