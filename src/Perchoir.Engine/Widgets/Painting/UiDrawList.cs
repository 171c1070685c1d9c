using System.Runtime.InteropServices;

namespace Perchoir.Engine;

/// <summary>The interface as a renderer reads it: quads to blend over the world, back to front.</summary>
public sealed class UiDrawList
{
    private readonly List<UiQuad> quads = [];

    public ReadOnlySpan<UiQuad> Quads => CollectionsMarshal.AsSpan(quads);

    public void Add(in UiQuad quad) => quads.Add(quad);

    public void Clear() => quads.Clear();
}

/// <summary>
/// The triangles A, B, C and A, C, D, seen from both sides; D repeats C in a mere triangle. The colour is the texture
/// (white for null), filtered linearly and clamped at its edges, times the tint, with straight alpha. A texture that
/// stops appearing in the list may never come back, so a renderer drops what it has not drawn for a while.
/// </summary>
public readonly record struct UiQuad(
    UiVertex A,
    UiVertex B,
    UiVertex C,
    UiVertex D,
    Texture? Texture,
    Color Tint,
    Box Clip
);

/// <summary>A corner in screen pixels, y up. Texture coordinates run from 0 to 1 from the picture's top left corner.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv);
