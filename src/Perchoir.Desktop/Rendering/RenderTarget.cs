namespace Perchoir.Desktop;

/// <summary>Somewhere to draw, with colour, depth and stencil: the window, or a surface off the screen.</summary>
internal readonly unsafe struct RenderTarget : IDisposable
{
    public const int SmoothSamples = 4;

    private readonly uint framebuffer,
        color,
        depth;

    /// <param name="samples">0 for a plain surface; more smooths the edges of triangles.</param>
    public RenderTarget(DisplaySize size, int samples)
    {
        Size = size;
        framebuffer = Gl.New(Gl.GenFramebuffers);
        Bind();
        color = Attach(GlCode.ColorAttachment, GlCode.Rgba8, samples);
        depth = Attach(GlCode.DepthStencilAttachment, GlCode.Depth24Stencil8, samples);
    }

    public DisplaySize Size { get; private init; }

    public Box Whole => new(Vector2.Zero, Size.Size);

    public static RenderTarget Window(DisplaySize size) => new() { Size = size };

    /// <summary>This target if it has the size already; otherwise it is freed for one that has.</summary>
    public RenderTarget Resized(DisplaySize size, int samples)
    {
        if (size == Size)
            return this;
        Dispose();
        return new RenderTarget(size, samples);
    }

    public void Bind()
    {
        Gl.BindFramebuffer(GlCode.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, Size.Width, Size.Height);
    }

    public void Clear(Color background)
    {
        Bind();
        Gl.DepthMask(1);
        Gl.ClearColor(
            background.R * background.A,
            background.G * background.A,
            background.B * background.A,
            background.A
        );
        Gl.Clear(GlCode.ColorBit | GlCode.DepthBit | GlCode.StencilBit);
    }

    /// <summary>Copies to a target of the same size, blending each pixel's samples into one.</summary>
    public void CopyTo(RenderTarget other, GlCode what = GlCode.ColorBit) => CopyTo(other, what, Whole);

    /// <summary>Copies an area of whole pixels, shifted by whole pixels.</summary>
    public void CopyTo(RenderTarget other, GlCode what, Box area, Vector2 shift = default)
    {
        var (from, to) = (area, new Box(area.Min + shift, area.Max + shift));
        Gl.BindFramebuffer(GlCode.ReadFramebuffer, framebuffer);
        Gl.BindFramebuffer(GlCode.DrawFramebuffer, other.framebuffer);
        Gl.BlitFramebuffer(
            (int)from.Min.X,
            (int)from.Min.Y,
            (int)from.Max.X,
            (int)from.Max.Y,
            (int)to.Min.X,
            (int)to.Min.Y,
            (int)to.Max.X,
            (int)to.Max.Y,
            what,
            GlCode.Nearest
        );
    }

    /// <summary>Copies the colours to a target of another size, blending neighbouring pixels.</summary>
    public void ScaleTo(RenderTarget other)
    {
        Gl.BindFramebuffer(GlCode.ReadFramebuffer, framebuffer);
        Gl.BindFramebuffer(GlCode.DrawFramebuffer, other.framebuffer);
        Gl.BlitFramebuffer(
            0,
            0,
            Size.Width,
            Size.Height,
            0,
            0,
            other.Size.Width,
            other.Size.Height,
            GlCode.ColorBit,
            GlCode.Linear
        );
    }

    public Texture Read(bool keepAlpha)
    {
        Bind();
        var rowLength = Size.Width * 4;
        var pixels = new byte[rowLength * Size.Height];
        fixed (byte* first = pixels)
            Gl.ReadPixels(0, 0, Size.Width, Size.Height, GlCode.Rgba, GlCode.UnsignedByte, first);

        // Turned the right way up in place: a second picture-sized array would be garbage as large as the first.
        var spare = new byte[rowLength];
        for (int top = 0, bottom = Size.Height - 1; top < bottom; top++, bottom--)
        {
            var upper = pixels.AsSpan(top * rowLength, rowLength);
            var lower = pixels.AsSpan(bottom * rowLength, rowLength);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }
        for (var at = 0; at < pixels.Length; at += 4)
        {
            var alpha = pixels[at + 3] = keepAlpha ? pixels[at + 3] : byte.MaxValue;
            for (var channel = at; alpha is > 0 and < 255 && channel < at + 3; channel++)
                pixels[channel] = (byte)Math.Min(255, pixels[channel] * 255 / alpha);
        }
        return new Texture(Size.Width, Size.Height, pixels);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, framebuffer);
        Gl.Free(Gl.DeleteRenderbuffers, color);
        Gl.Free(Gl.DeleteRenderbuffers, depth);
    }

    private uint Attach(GlCode attachment, GlCode format, int samples)
    {
        var buffer = Gl.New(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(GlCode.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(GlCode.Renderbuffer, samples, format, Size.Width, Size.Height);
        Gl.FramebufferRenderbuffer(GlCode.Framebuffer, attachment, GlCode.Renderbuffer, buffer);
        return buffer;
    }
}
