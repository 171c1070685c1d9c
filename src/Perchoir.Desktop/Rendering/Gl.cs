/*
 * Reaches OpenGL through unmanaged function pointers, each read from a variable that the Raylib
 * library exports, and adds a few helpers over them. The pointers are read once, when the class is
 * initialised, and cannot change afterwards, so the window must be open before the class is first
 * used, or they would stay null. The calls act on whatever is bound at the time: a caller binds a
 * vertex array and a buffer first, then uploads the data and declares its attributes. They belong
 * on the thread that holds the GL context.
 */
using System.Runtime.InteropServices;

namespace Perchoir.Desktop;

/// <summary>
/// The OpenGL calls that the renderer makes, through the pointers that Raylib loaded when it opened the window. Raylib's
/// own layer has no stencil, 32-bit indices, multisampled targets or depth comparison.
/// </summary>
internal static unsafe class Gl
{
    /// <summary>
    /// Static fields are initialised in the order of the text, so this handle must stay above the
    /// pointers, which Find looks up in it. Raylib is in use by the time that the window is open,
    /// and loading it again gives the same module, with the variables that are already filled in.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        Raylib_cs.Raylib.NativeLibName,
        typeof(Raylib_cs.Raylib).Assembly,
        null
    );

    /// <summary>
    /// The casts from here on are unchecked: a signature that differs from GL's in the number,
    /// order or width of its parameters still compiles, and then garbles the call. GlCode stands
    /// where GL takes an enum, which is 32 bits wide.
    /// </summary>
    public static readonly delegate* unmanaged<GlCode, void> ActiveTexture = (delegate* unmanaged<GlCode, void>)Find(
        "ActiveTexture"
    );
    public static readonly delegate* unmanaged<GlCode, uint, void> BindBuffer = (delegate* unmanaged<
        GlCode,
        uint,
        void>)Find("BindBuffer");
    public static readonly delegate* unmanaged<GlCode, uint, void> BindFramebuffer = (delegate* unmanaged<
        GlCode,
        uint,
        void>)Find("BindFramebuffer");
    public static readonly delegate* unmanaged<GlCode, uint, void> BindRenderbuffer = (delegate* unmanaged<
        GlCode,
        uint,
        void>)Find("BindRenderbuffer");
    public static readonly delegate* unmanaged<GlCode, uint, void> BindTexture = (delegate* unmanaged<
        GlCode,
        uint,
        void>)Find("BindTexture");
    /// <summary>
    /// A vertex array remembers its attribute declarations and its index buffer, but not what is
    /// bound as the vertex buffer. Code that uploads vertices again must therefore bind that buffer
    /// itself.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find(
        "BindVertexArray"
    );
    public static readonly delegate* unmanaged<GlCode, GlCode, void> BlendFunc = (delegate* unmanaged<
        GlCode,
        GlCode,
        void>)Find("BlendFunc");
    /// <summary>
    /// The first four numbers are two opposite corners of the source and the next four are those of
    /// the destination, not a corner with a width and a height.
    /// </summary>
    public static readonly delegate* unmanaged<
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        GlCode,
        GlCode,
        void> BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, GlCode, GlCode, void>)Find(
        "BlitFramebuffer"
    );
    /// <summary>
    /// The size counts bytes, not elements, and is as wide as a pointer, hence nint. Upload works
    /// it out from the element type.
    /// </summary>
    public static readonly delegate* unmanaged<GlCode, nint, void*, GlCode, void> BufferData = (delegate* unmanaged<
        GlCode,
        nint,
        void*,
        GlCode,
        void>)Find("BufferData");
    public static readonly delegate* unmanaged<GlCode, void> Clear = (delegate* unmanaged<GlCode, void>)Find("Clear");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor = (delegate* unmanaged<
        float,
        float,
        float,
        float,
        void>)Find("ClearColor");
    /// <summary>
    /// After the target and the mip level come the corner to write in the texture, the corner to
    /// read in the framebuffer, and then the width and height.
    /// </summary>
    public static readonly delegate* unmanaged<GlCode, int, int, int, int, int, int, int, void> CopyTexSubImage2D =
        (delegate* unmanaged<GlCode, int, int, int, int, int, int, int, void>)Find("CopyTexSubImage2D");
    /// <summary>
    /// The Delete calls share one signature, as the Gen calls do, which is what lets Free and New
    /// take one of them as an argument.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("DeleteBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("DeleteFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("DeleteRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("DeleteTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("DeleteVertexArrays");
    /// <summary>
    /// GL's booleans are one byte, hence the parameter's type. Zero stops writes to the depth
    /// buffer, and that holds for Clear too, so writing must be on again before depth is cleared.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find(
        "DepthMask"
    );
    public static readonly delegate* unmanaged<GlCode, void> Disable = (delegate* unmanaged<GlCode, void>)Find(
        "Disable"
    );
    public static readonly delegate* unmanaged<GlCode, int, int, void> DrawArrays = (delegate* unmanaged<
        GlCode,
        int,
        int,
        void>)Find("DrawArrays");
    public static readonly delegate* unmanaged<GlCode, void> DrawBuffer = (delegate* unmanaged<GlCode, void>)Find(
        "DrawBuffer"
    );
    /// <summary>
    /// The last parameter is a pointer in C, but with an index buffer bound it is an offset in
    /// bytes, hence nint. A run that starts at index 300 of 32-bit indices is passed as 1200.
    /// </summary>
    public static readonly delegate* unmanaged<GlCode, int, GlCode, nint, void> DrawElements = (delegate* unmanaged<
        GlCode,
        int,
        GlCode,
        nint,
        void>)Find("DrawElements");
    public static readonly delegate* unmanaged<GlCode, void> Enable = (delegate* unmanaged<GlCode, void>)Find("Enable");
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray = (delegate* unmanaged<
        int,
        void>)Find("EnableVertexAttribArray");
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("Finish");
    public static readonly delegate* unmanaged<GlCode, GlCode, GlCode, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<GlCode, GlCode, GlCode, uint, void>)Find("FramebufferRenderbuffer");
    public static readonly delegate* unmanaged<GlCode, GlCode, GlCode, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<GlCode, GlCode, GlCode, uint, int, void>)Find("FramebufferTexture2D");
    public static readonly delegate* unmanaged<GlCode, void> FrontFace = (delegate* unmanaged<GlCode, void>)Find(
        "FrontFace"
    );
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("GenBuffers");
    public static readonly delegate* unmanaged<GlCode, void> GenerateMipmap = (delegate* unmanaged<GlCode, void>)Find(
        "GenerateMipmap"
    );
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("GenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("GenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("GenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("GenVertexArrays");
    /// <summary>
    /// The text ends in a zero byte and belongs to GL, so a caller copies it and must not free it.
    /// </summary>
    public static readonly delegate* unmanaged<GlCode, sbyte*> GetString = (delegate* unmanaged<GlCode, sbyte*>)Find(
        "GetString"
    );
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset = (delegate* unmanaged<
        float,
        float,
        void>)Find("PolygonOffset");
    public static readonly delegate* unmanaged<GlCode, void> ReadBuffer = (delegate* unmanaged<GlCode, void>)Find(
        "ReadBuffer"
    );
    public static readonly delegate* unmanaged<int, int, int, int, GlCode, GlCode, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, GlCode, GlCode, void*, void>)Find("ReadPixels");
    public static readonly delegate* unmanaged<GlCode, int, GlCode, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<GlCode, int, GlCode, int, int, void>)Find("RenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find("Scissor");
    public static readonly delegate* unmanaged<GlCode, int, uint, void> StencilFunc = (delegate* unmanaged<
        GlCode,
        int,
        uint,
        void>)Find("StencilFunc");
    public static readonly delegate* unmanaged<GlCode, GlCode, GlCode, void> StencilOp = (delegate* unmanaged<
        GlCode,
        GlCode,
        GlCode,
        void>)Find("StencilOp");
    /// <summary>
    /// A null pointer at the end reserves storage without filling it, which is how EdgeSmoother
    /// makes room for its copy of the window.
    /// </summary>
    public static readonly delegate* unmanaged<
        GlCode,
        int,
        GlCode,
        int,
        int,
        int,
        GlCode,
        GlCode,
        void*,
        void> TexImage2D = (delegate* unmanaged<GlCode, int, GlCode, int, int, int, GlCode, GlCode, void*, void>)Find(
        "TexImage2D"
    );
    public static readonly delegate* unmanaged<GlCode, GlCode, GlCode, void> TexParameteri = (delegate* unmanaged<
        GlCode,
        GlCode,
        GlCode,
        void>)Find("TexParameteri");
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find(
        "Uniform1i"
    );
    public static readonly delegate* unmanaged<int, float, float, float, float, void> Uniform4f = (delegate* unmanaged<
        int,
        float,
        float,
        float,
        float,
        void>)Find("Uniform4f");
    /// <summary>
    /// The second number counts whole vectors, not floats: three vectors are passed as 3, not as
    /// 12.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, Vector4*, void> Uniform4fv = (delegate* unmanaged<
        int,
        int,
        Vector4*,
        void>)Find("Uniform4fv");
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find("UniformMatrix4fv");
    /// <summary>
    /// Uniform calls write to the program in use, and each program keeps its own values, so a
    /// program must be in use before its uniforms are set.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find(
        "UseProgram"
    );
    public static readonly delegate* unmanaged<int, int, GlCode, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, GlCode, byte, int, nint, void>)Find("VertexAttribPointer");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find("Viewport");

    /// <summary>Makes one object with one of the Gen calls.</summary>
    public static uint New(delegate* unmanaged<int, uint*, void> generate)
    {
        // A local lives on the stack, so GL can be given its address without pinning. The count of
        // 1 in the call keeps GL from writing past it.
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>Frees one object with one of the Delete calls.</summary>
    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    /// <summary>Confines drawing to an area of whole pixels, until the scissor test is disabled.</summary>
    public static void Confine(Box area)
    {
        // The test stays enabled after this returns, and would clip later clears as well as draws.
        // Scissor takes a corner and a size: an area from (10, 20) to (110, 70) becomes 10, 20,
        // 100, 50. The casts cut fractions off, so callers round first, and a negative size is an
        // error in GL.
        Enable(GlCode.ScissorTest);
        Scissor((int)area.Min.X, (int)area.Min.Y, (int)area.Width, (int)area.Height);
    }

    /// <summary>
    /// Replaces the whole contents of the buffer that is bound to the target, so the right buffer
    /// must be bound first. The size in bytes is an int product, which limits the data to less than
    /// 2 GiB.
    /// </summary>
    public static void Upload<T>(GlCode target, ReadOnlySpan<T> data, GlCode usage)
        where T : unmanaged
    {
        // GL copies the data before the call returns, so the pin need not last any longer. An
        // empty span pins as null with a size of 0, which leaves the buffer empty.
        fixed (T* first = data)
            BufferData(target, data.Length * sizeof(T), first, usage);
    }

    /// <summary>Declares the bound buffer as runs of floats, one run for each attribute.</summary>
    public static void DeclareFloatAttributes(params ReadOnlySpan<int> sizes)
    {
        // Sizes of 2, 2 and 4 become attributes of 8, 8 and 16 bytes, which gives a stride of 32
        // and offsets of 0, 8 and 16.
        Span<Attribute> attributes = stackalloc Attribute[sizes.Length];
        for (var i = 0; i < sizes.Length; i++)
            attributes[i] = new Attribute(sizes[i], GlCode.Float);
        DeclareAttributes(attributes);
    }

    /// <summary>Declares the bound buffer as one attribute after another, with nothing between them.</summary>
    public static void DeclareAttributes(params ReadOnlySpan<Attribute> attributes)
    {
        // The stride is summed before anything is declared, because each declaration needs the
        // size of the whole vertex.
        var stride = 0;
        foreach (var attribute in attributes)
            stride += attribute.Bytes;
        // The offset grows by the size of the attribute just declared, and the same expression
        // moves the index on. Attributes of 12, 4, 8 and 4 bytes start at 0, 12, 16 and 24, with a
        // stride of 28.
        for (int index = 0, offset = 0; index < attributes.Length; offset += attributes[index++].Bytes)
        {
            var (size, type, normalized) = attributes[index];
            // The place in the list is the attribute's location in the shader, so reordering the
            // list also changes which input reads which data.
            EnableVertexAttribArray(index);
            // This ties the attribute to the vertex buffer bound now and stores that in the bound
            // vertex array, so both must be bound before declaring.
            VertexAttribPointer(index, size, type, normalized ? (byte)1 : (byte)0, stride, offset);
        }
    }

    /// <summary>
    /// The export is a variable that holds the function's address, not the function itself, hence
    /// the extra dereference. A misspelt name throws while the class is initialised, whereas a
    /// function that was not loaded gives null, which shows only when it is called.
    /// </summary>
    private static void* Find(string name) => *(void**)NativeLibrary.GetExport(Library, $"glad_gl{name}");
}

/// <summary>
/// An attribute of a vertex buffer: how many values, of which type, and whether whole numbers stand for fractions.
/// </summary>
internal readonly record struct Attribute(int Size, GlCode Type, bool Normalized = false)
{
    /// <summary>
    /// Packed values share one 32-bit word, so their size does not depend on the count: four of
    /// them take 4 bytes, where four floats take 16. An unknown type throws, since a wrong size
    /// would shift the attributes after it.
    /// </summary>
    public int Bytes =>
        Type switch
        {
            GlCode.Float => Size * sizeof(float),
            GlCode.HalfFloat => Size * sizeof(ushort),
            GlCode.PackedTenBits => sizeof(uint),
            _ => throw new ArgumentOutOfRangeException(nameof(Type), Type, "Not a type of vertex attribute in use."),
        };
}
