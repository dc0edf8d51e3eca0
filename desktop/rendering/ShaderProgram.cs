/*
 * Build turns a shader's source into a linked program, and Use makes that program current and
 * sends it the screen size, the time and the shared and material values. Uniform locations are
 * looked up by name once and kept per program, since another program may place the same name
 * elsewhere.
 */
using Silk.NET.OpenGL;
using Shader = QuindleVimble.Platform.Shader;

namespace QuindleVimble.Desktop;

/// <summary>A shader, compiled and linked with the common vertex shader.</summary>
internal sealed class ShaderProgram(GL gl, uint handle)
{
    private readonly Dictionary<string, int> _uniforms = [];

    /// <summary>A shader that does not compile is logged, and draws like the default one.</summary>
    public static ShaderProgram Build(GL gl, Shader shader)
    {
        uint program = gl.CreateProgram();
        Attach(gl, program, ShaderType.VertexShader, Shader.VertexSource);
        string complaints = Attach(gl, program, ShaderType.FragmentShader, shader.Source);
        gl.LinkProgram(program);
        // A stage that failed to compile also fails the link, so this one check covers both.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0)
            return new ShaderProgram(gl, program);

        string problem = $"shader {shader.Name} does not compile. {complaints} {gl.GetProgramInfoLog(program)}";
        // Without this throw, a broken default shader would make the fallback below call itself
        // forever.
        if (shader == Shader.Default)
            throw new CannotStartException(problem.ReplaceLineEndings(" "));

        Log.Error(problem);
        return Build(gl, Shader.Default);
    }

    public void Use(Material material, Vector2 screenSize)
    {
        // Uniforms are written to the current program, so this comes before them.
        gl.UseProgram(handle);
        gl.Uniform2(Uniform("uScreen"), screenSize.X, screenSize.Y);
        gl.Uniform1(Uniform("uTime"), Clock.Time);
        Set(Shader.Globals);
        // Set after the globals, so a material's value wins where both hold the same name.
        Set(material);
    }

    private static string Attach(GL gl, uint program, ShaderType type, string source)
    {
        uint stage = gl.CreateShader(type);
        gl.ShaderSource(stage, source);
        gl.CompileShader(stage);
        gl.AttachShader(program, stage);
        return gl.GetShaderInfoLog(stage);
    }

    private void Set(ShaderValues values)
    {
        foreach (var (name, value) in values.Floats)
            gl.Uniform1(Uniform(name), value);
        foreach (var (name, color) in values.Colors)
            gl.Uniform4(Uniform(name), color.R, color.G, color.B, color.A);
    }

    private int Uniform(string name)
    {
        // A name that the program does not use gives -1, which is kept too, and OpenGL ignores
        // values sent there.
        if (!_uniforms.TryGetValue(name, out int location))
            _uniforms[name] = location = gl.GetUniformLocation(handle, name);

        return location;
    }
}
