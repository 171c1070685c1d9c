namespace Perchoir.Desktop;

/// <summary>A texture on the GPU. Its colours are multiplied by their alpha, so that filtering leaves no dark fringe.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly uint name = Gl.New(Gl.GenTextures);

    private GpuTexture(Texture texture, GlCode wrap, GlCode minify)
    {
        var pixels = texture.Pixels.ToArray();
        for (var at = 0; at < pixels.Length; at += 4)
        {
            var alpha = pixels[at + 3];
            for (var channel = at; alpha < 255 && channel < at + 3; channel++)
                pixels[channel] = (byte)((pixels[channel] * alpha + 127) / 255);
        }

        Bind();
        fixed (byte* first = pixels)
            Gl.TexImage2D(
                GlCode.Texture2D,
                0,
                GlCode.Rgba8,
                texture.Width,
                texture.Height,
                0,
                GlCode.Rgba,
                GlCode.UnsignedByte,
                first
            );
        SetSampling(wrap, minify);
        if (minify == GlCode.LinearMipmapLinear)
            Gl.GenerateMipmap(GlCode.Texture2D);
    }

    public static GpuTexture ForWorld(Texture texture) => new(texture, GlCode.Repeat, GlCode.LinearMipmapLinear);

    /// <summary>The interface paints its pictures at the size that they are shown at, and needs no smaller copies.</summary>
    public static GpuTexture ForInterface(Texture texture) => new(texture, GlCode.ClampToEdge, GlCode.Linear);

    /// <summary>Sets how the bound texture is read.</summary>
    public static void SetSampling(GlCode wrap, GlCode minify)
    {
        Gl.TexParameteri(GlCode.Texture2D, GlCode.WrapS, wrap);
        Gl.TexParameteri(GlCode.Texture2D, GlCode.WrapT, wrap);
        Gl.TexParameteri(GlCode.Texture2D, GlCode.MinifyFilter, minify);
        Gl.TexParameteri(GlCode.Texture2D, GlCode.MagnifyFilter, GlCode.Linear);
    }

    public void Bind() => Gl.BindTexture(GlCode.Texture2D, name);

    public void Dispose() => Gl.Free(Gl.DeleteTextures, name);
}
