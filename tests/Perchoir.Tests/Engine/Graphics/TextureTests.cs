/*
 * Sends a small translucent picture through PNG and back, then feeds the reader damaged bytes,
 * which must give null rather than throw. The oversized case needs a header that is valid in all
 * but its claim, so Resized patches the size and Crc signs it again.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Perchoir.Tests;

public sealed class TextureTests
{
    private static readonly Texture Picture = Texture.Paint(3, 2, canvas =>
        canvas.Clear(new SKColor(200, 40, 10, 128))
    );

    [Fact]
    public void A_picture_comes_back_from_its_png_with_or_without_its_alpha()
    {
        var back = Texture.FromPng(Picture.ToPng())!;
        var opaque = Texture.FromPng(Picture.ToPng(keepAlpha: false))!;

        Assert.Equal(Picture.Pixels, back.Pixels);
        Assert.Equal((3, 2), (opaque.Width, opaque.Height));
        Assert.Equal(1, opaque[2, 1].A);
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("huge")]
    [InlineData("not a picture")]
    public void Anything_but_a_whole_png_of_a_sane_size_reads_as_nothing(string damage)
    {
        var png = Picture.ToPng();
        // The truncated copy ends four bytes after the IDAT name, so its header is whole but its
        // pixels are not.
        var bytes = damage switch
        {
            "truncated" => png[..(png.AsSpan().IndexOf("IDAT"u8) + 8)],
            "huge" => Resized(png, 9000, 9000),
            _ => "GIF89a, or so it says"u8.ToArray(),
        };

        // At four bytes a pixel, 9000 x 9000 would take 324 million bytes, far over the limit
        // below.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Null(Texture.FromPng(bytes));
        // A claimed size is never believed far enough to make room for it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
    }

    /// <summary>The same picture, with a header that claims another size and whose checksum still holds.</summary>
    private static byte[] Resized(byte[] png, int width, int height)
    {
        // Width starts at byte 16, after the signature and the chunk's length and name; height
        // follows at 20 and the checksum at 29.
        const int Header = 16;
        var copy = png.ToArray();
        BinaryPrimitives.WriteInt32BigEndian(copy.AsSpan(Header), width);
        BinaryPrimitives.WriteInt32BigEndian(copy.AsSpan(Header + 4), height);
        // The checksum covers the chunk's name and its 13 bytes of data, so it comes after both
        // sizes are written.
        BinaryPrimitives.WriteUInt32BigEndian(copy.AsSpan(Header + 13), Crc(copy.AsSpan(Header - 4, 17)));
        return copy;
    }

    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
        }
        return ~crc;
    }
}
