/*
 * Builds one OpenGL program from embedded GLSL sources and sends it uniform values by name. The
 * constructor compiles both stages behind one shared preamble, links them, then ties the samplers
 * to their texture units; a stage or link that fails ends in a StartupException. Later a caller
 * must make the program current with Use before any Set, because OpenGL writes a uniform to
 * whichever program is in use.
 */
using Silk.NET.OpenGL;

namespace Haldimere;

/// <summary>A vertex and a fragment shader of one name from the <c>shaders</c> folder, linked.</summary>
sealed unsafe class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    /// <summary>
    /// Also remembers -1, OpenGL's answer for a uniform the program lacks, so each name is asked
    /// for once.
    /// </summary>
    readonly Dictionary<string, int> uniforms = [];

    public ShaderProgram(GL gl, string name, string definitions = "")
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants the version first. The closing line directive restarts the count, so compile
        // errors give lines of the shader's own file.
        string preamble = $"#version 330 core\n{definitions}\n{Source("daylight.glsl")}\n#line 1\n";
        Attach(ShaderType.VertexShader, preamble, name + ".vert");
        Attach(ShaderType.FragmentShader, preamble, name + ".frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new StartupException($"the {name} shader does not link: {gl.GetProgramInfoLog(handle)}");

        Use();
        // A sampler holds a texture unit's number, not a texture. Setting location -1 does
        // nothing, so shaders without these samplers pass too.
        gl.Uniform1(Location("picture"), (int)TextureSlot.Picture);
        gl.Uniform1(Location("shadowMap"), (int)TextureSlot.Shadow);
        gl.Uniform1(Location("grainMap"), (int)TextureSlot.Grain);
        Set("toSun", ShadowMap.ToSun);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    /// <summary>
    /// Needs no transposing: the rows that System.Numerics stores for row vectors are read by GLSL
    /// as columns for column vectors.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, &value.M11);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Location(name), (uint)values.Length, &first->X);
    }

    static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    int Location(string name) =>
        uniforms.TryGetValue(name, out int location) ? location : uniforms[name] = gl.GetUniformLocation(handle, name);

    void Attach(ShaderType type, string preamble, string file)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, preamble + Source(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new StartupException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        gl.DeleteShader(shader);
    }
}

/// <summary>The texture unit that each sampler reads, in every shader.</summary>
enum TextureSlot
{
    Picture,
    Shadow,
    Grain,
}
