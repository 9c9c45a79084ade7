/*
 * Compiles and links one shader program and sets its uniforms by name. The constructor joins the
 * switches, the shared constants, common.glsl and the effect's own file into one source, compiles
 * that once for each stage, and points the samplers at their texture units. Find asks for a
 * uniform's location on first use and remembers it. The setters write to whichever program is in
 * use, so Use has to come before Set.
 */
namespace Tarvel.Desktop.Rendering;

/// <summary>A shader program, built from common.glsl and one file that holds both of its stages.</summary>
internal sealed unsafe class Effect
{
    // The shaders name palette slots as constants: GRASS, WATER and so on.
    private static readonly string Constants = string.Create(CultureInfo.InvariantCulture, $"""
        #define SLOTS {Look.Slots}
        #define AREAS {TerrainArea.MaxCount + 1}
        #define MAX_QUADS {Quads.BatchSize}
        #define PITCH {Terrain.RowPitch:0.0##}
        {string.Join('\n', Enum.GetValues<Art.Models.Slot>().Select(slot => $"#define {slot.ToString().ToUpperInvariant()} {(int)slot}"))}
        """);

    private readonly GL gl;
    private readonly uint id;
    private readonly Dictionary<string, int> locations = [];

    public Effect(GL gl, string file, params string[] switches)
    {
        (this.gl, id) = (gl, gl.CreateProgram());
        string source =
            $"{string.Concat(switches.Select(name => $"#define {name}\n"))}{Constants}\n{Read("common")}\n#line 1\n{Read(file)}";
        // GLSL wants #version ahead of everything else, so it is added here and not in the shared
        // source. VERTEX is defined for this stage alone, which lets the file tell its two halves
        // apart.
        Attach(ShaderType.VertexShader, $"#version 330 core\n#define VERTEX\n{source}", file);
        Attach(ShaderType.FragmentShader, $"#version 330 core\n{source}", file);
        gl.LinkProgram(id);
        if (gl.GetProgram(id, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{file}.glsl does not link : {gl.GetProgramInfoLog(id)}");

        Use();
        foreach (var unit in Enum.GetValues<Unit>())
            gl.Uniform1(Find($"u{unit}"), (int)unit);
    }

    /// <summary>Makes this the program that draws, and that the setters act on.</summary>
    public void Use() => gl.UseProgram(id);

    public void Set(string name, float value) => gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Find(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Find(name), value);

    /// <summary>
    /// Rows go up untransposed and are read as columns, so matrix * vector in a shader equals
    /// Vector4.Transform(vector, matrix) here.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Find(name), 1, false, (float*)&value);

    /// <summary>Sets an array of vec4 from values that are each four floats.</summary>
    public void Set<T>(string name, ReadOnlySpan<T> values) where T : unmanaged
    {
        // The count is in elements, not floats, so T must be 16 bytes: 64 patches fill 64 vec4.
        fixed (T* first = values)
            gl.Uniform4(Find(name), (uint)values.Length, (float*)first);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Effect).Assembly.GetManifestResourceStream($"{file}.glsl")!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType stage, string source, string file)
    {
        uint shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file}.glsl does not compile : {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(id, shader);
        // This only marks the shader for deletion; it lives on while attached to the program.
        gl.DeleteShader(shader);
    }

    /// <summary>
    /// A name the program lacks gives -1, which is remembered too, and OpenGL ignores values set
    /// there.
    /// </summary>
    private int Find(string name) => locations.TryGetValue(name, out int known) ? known : locations[name] = gl.GetUniformLocation(id, name);
}
