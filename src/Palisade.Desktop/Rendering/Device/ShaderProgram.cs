/*
 * Compiles two stages of GLSL, links them and sets uniforms on the result by name. Load reads an
 * embedded resource, expands its includes and passes the same text to the constructor twice, told
 * apart by the defines put before it. The constructor throws with the driver's log when a stage
 * does not compile or the program does not link. Use has to come before Set, because the uniform
 * calls act on the program in use rather than on the handle held here.
 */
using Silk.NET.OpenGL;

namespace Palisade.Desktop.Rendering;

/// <summary>A vertex and a fragment shader, linked. The sources leave out the version line.</summary>
public sealed unsafe class ShaderProgram
{
    private readonly GraphicsDevice device;
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GraphicsDevice device, string vertexSource, string fragmentSource)
    {
        this.device = device;
        gl = device.Gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(handle)}");
        }
    }

    /// <summary>
    /// Builds the program of one file in Rendering/Shaders, which holds both stages under VERTEX and FRAGMENT and may
    /// take in others with <c>#include</c>.
    /// </summary>
    public static ShaderProgram Load(GraphicsDevice device, string name, params string[] defines)
    {
        // The defines go ahead of the file's text so that its conditionals can see them: EDGES
        // becomes the line #define EDGES.
        string source = string.Concat(defines.Select(define => $"#define {define}\n")) + ReadSource(name);
        // The word varying turns into out for the vertex stage and in for the fragment stage, so
        // one declaration serves both ends.
        return new ShaderProgram(
            device,
            "#define VERTEX\n#define varying out\n" + source,
            "#define FRAGMENT\n#define varying in\n" + source);
    }

    /// <summary>Makes it the program that draws, and that <c>Set</c> acts on.</summary>
    public void Use() => device.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    /// <summary>The shader applies it as <c>matrix * vector</c>.</summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
        }
    }

    /// <summary>Feeds one of its uniform blocks from the buffer bound at a slot.</summary>
    public void BindBlock(string name, uint slot) => gl.UniformBlockBinding(handle, gl.GetUniformBlockIndex(handle, name), slot);

    private static string ReadSource(string name)
    {
        const string Include = "#include ";
        using Stream stream = typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")
            ?? throw new FileNotFoundException($"There is no shader named {name}.");
        string[] lines = new StreamReader(stream).ReadToEnd().ReplaceLineEndings("\n").Split('\n');
        // Included sources go through the same expansion, so they may include others. The
        // directive has to start its line, and all that follows it, trailing spaces too, is taken
        // as the resource name.
        return string.Join('\n', lines.Select(line => line.StartsWith(Include) ? ReadSource(line[Include.Length..]) : line));
    }

    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out int location))
        {
            // A name that the linked program does not use yields -1, which is kept like any other
            // location; OpenGL ignores uniform writes to it.
            location = locations[name] = gl.GetUniformLocation(handle, name);
        }

        return location;
    }

    private void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        // GLSL wants the version line ahead of all other code, so it is put before the defines
        // too.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A {type} does not compile: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(handle, shader);
        // An attached shader is only marked for deletion here, and lives on while the program
        // holds it.
        gl.DeleteShader(shader);
    }
}
