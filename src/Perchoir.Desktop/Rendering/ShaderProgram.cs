/*
 * Compiles one embedded source as both vertex and fragment stage, told apart by the VERTEX define
 * and the meaning given to varying. Uniforms are set by name through a cache of locations, and a
 * name the program lacks is skipped. Values go to the program in use, so Use must come before Set.
 */
using Raylib_cs;

namespace Perchoir.Desktop;

/// <summary>One file of the Shaders folder, compiled with some of its switches on. All uniforms are vec4 or mat4.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly Dictionary<string, int> locations = [];
    private readonly Shader shader;

    public ShaderProgram(string file, params string[] switches)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var source = string.Concat(switches.Select(name => $"#define {name}\n")) + reader.ReadToEnd();
        shader = Raylib.LoadShaderFromMemory(
            $"#version 330\n#define VERTEX\n#define varying out\n{source}",
            $"#version 330\n#define varying in\n{source}"
        );
        // Raylib hands back its default shader when compiling fails, so a nonzero id alone proves
        // nothing.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"{file} does not compile with [{string.Join(", ", switches)}].");
        Use();
        // ShadowMap binds the map on show to texture unit 1; the program keeps this number, so
        // setting it once is enough.
        Gl.Uniform1i(Locate("shadowMap"), 1);
    }

    public void Use() => Gl.UseProgram(shader.Id);

    public void Set(string name, Vector4 value)
    {
        if (Locate(name) is >= 0 and var location)
            Gl.Uniform4f(location, value.X, value.Y, value.Z, value.W);
    }

    /// <summary>Sets the first elements of an array of vectors, named as the shader declares it.</summary>
    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        if (Locate(name) is >= 0 and var location)
            fixed (Vector4* first = values)
                Gl.Uniform4fv(location, values.Length, first);
    }

    public void Set(string name, Engine.Color color) => Set(name, new Vector4(color.R, color.G, color.B, color.A));

    public void Set(string name, Matrix4x4 matrix)
    {
        // Sent untransposed, each row stored by System.Numerics becomes a column in the shader,
        // which suits matrix times vector.
        if (Locate(name) is >= 0 and var location)
            Gl.UniformMatrix4fv(location, 1, 0, &matrix);
    }

    /// <summary>
    /// The -1 of a missing name is cached too, so it is looked up only once.
    /// </summary>
    private int Locate(string name) =>
        locations.TryGetValue(name, out var location)
            ? location
            : locations[name] = Raylib.GetShaderLocation(shader, name);
}
