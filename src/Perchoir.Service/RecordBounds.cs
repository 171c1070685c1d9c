using System.Buffers.Binary;
using System.Text.Json;

namespace Perchoir.Service;

/// <summary>
/// What a player's public record may hold: what a finished game sends, with room to spare. Every friend pays for it
/// when their friends list opens, so a record is bounded by what it weighs in a reply, escapes included.
/// </summary>
internal static class RecordBounds
{
    /// <summary>The game lets a child type 14 letters.</summary>
    public const int LongestName = 32;

    /// <summary>A finished game's avatar weighs about 60 bytes.</summary>
    public const int HeaviestAvatar = 1024;

    /// <summary>A finished game's summary weighs about 2.5 KB, and one with every floor furnished about ten times that.</summary>
    public const int HeaviestSummary = 64 * 1024;

    /// <summary>In bytes of PNG. The game's portraits take about 40 KB.</summary>
    public const int HeaviestPortrait = 128 * 1024;

    public const int PortraitSide = 250;

    /// <summary>The Base64 of the heaviest portrait, which is its weight in a reply.</summary>
    public static readonly int LongestPortraitText = (HeaviestPortrait + 2) / 3 * 4;

    /// <summary>The Base64 of a portrait's first 24 bytes, which hold its signature, its header's start and its size.</summary>
    public static readonly string PortraitStart = Convert.ToBase64String([
        .. PngSignature,
        .. HeaderChunk,
        0,
        0,
        0,
        PortraitSide,
        0,
        0,
        0,
        PortraitSide,
    ]);

    private static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    private static ReadOnlySpan<byte> HeaderChunk => [0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R'];

    public static string Name(string name) =>
        name.Length <= LongestName ? name : throw Refusal.BadRequest("The name is too long.");

    public static string Avatar(string avatar) =>
        Weighs(avatar, HeaviestAvatar) ? avatar : throw Refusal.BadRequest("The avatar is too long.");

    public static string Summary(string summary) =>
        Weighs(summary, HeaviestSummary) ? summary : throw Refusal.BadRequest("The summary is too long.");

    /// <summary>
    /// A 250 by 250 PNG, in the Base64 in which it is listed; empty, as the game sends it for a character without a
    /// picture, stands for none. The header is enough: what it says is what a friend's game decodes, and no more.
    /// </summary>
    public static string Portrait(string base64)
    {
        if (base64 == "")
            return "";
        var png = new byte[HeaviestPortrait];
        if (!Convert.TryFromBase64String(base64, png, out var length))
            throw Refusal.BadRequest("The portrait is not a picture of the size that the game makes.");
        var bytes = png.AsSpan(0, length);
        if (
            bytes.Length < 24
            || !bytes.StartsWith(PngSignature)
            || !bytes[8..].StartsWith(HeaderChunk)
            || BinaryPrimitives.ReadUInt32BigEndian(bytes[16..]) != PortraitSide
            || BinaryPrimitives.ReadUInt32BigEndian(bytes[20..]) != PortraitSide
        )
            throw Refusal.BadRequest("The portrait is not a picture of the size that the game makes.");
        return Convert.ToBase64String(bytes);
    }

    /// <summary>Whether a text takes at most so many bytes in a reply. None takes fewer bytes than it has characters.</summary>
    private static bool Weighs(string text, int most)
    {
        try
        {
            return text.Length <= most
                && JsonEncodedText.Encode(text, Reply.Json.Encoder).EncodedUtf8Bytes.Length <= most;
        }
        catch (ArgumentException)
        {
            throw Refusal.BadRequest("A field is not text.");
        }
    }
}
