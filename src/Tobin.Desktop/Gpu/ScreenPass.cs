namespace Tobin.Desktop;

/// <summary>A shader that is run once for every pixel of the target.</summary>
internal sealed unsafe class ScreenPass(string name, params string[] options)
{
    private readonly uint array = Gl.Make(Gl.GenVertexArrays);

    public ShaderProgram Shader => field ??= new ShaderProgram(name, [.. options, "WHOLE_SCREEN"]);

    /// <summary>Its shader must be in use.</summary>
    public void Run()
    {
        Gl.Disable(Gl.CullFace);
        Gl.BindVertexArray(array);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }
}
