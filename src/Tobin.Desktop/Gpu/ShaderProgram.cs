/*
 * Builds one GLSL text from option defines, the Common resource and the named resource, and
 * compiles it once per stage. The constructor leaves the program in use, with its samplers tied to
 * their texture units. The Set overloads write to whichever program is in use, so Use has to come
 * before them.
 */
using Raylib_cs;

namespace Tobin.Desktop;

/// <summary>A GLSL program made from one embedded file, which holds both stages under VERTEX and FRAGMENT.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly Dictionary<string, int> locations = [];
    private readonly uint id;

    public ShaderProgram(string name, params string[] options)
    {
        if (Gl.IsSoftware)
        {
            options = [.. options, "SPARING"];
        }

        // The defines come first so that both resources can test them, and PASSED lets one
        // declaration be an output of the vertex stage and an input of the fragment stage.
        var source = string.Concat(options.Select(option => $"#define {option}\n")) + Read("Common") + Read(name);
        using var vertex = ("#version 330\n#define VERTEX\n#define PASSED out\n" + source).ToUtf8Buffer();
        using var fragment = ("#version 330\n#define FRAGMENT\n#define PASSED in\n" + source).ToUtf8Buffer();
        id = Rlgl.LoadShaderCode(vertex.AsPointer(), fragment.AsPointer());
        // Rlgl falls back to its default shader when linking fails, so that id means failure too.
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The graphics driver refused the {name} shader.");
        }

        Use();
        foreach (var unit in Enum.GetValues<TextureUnit>())
        {
            Gl.Uniform1i(Locate($"u{unit}"), (int)unit);
        }
    }

    public void Use() => Gl.UseProgram(id);

    public void Set(string name, Vector4 value) => Gl.Uniform4fv(Locate(name), 1, &value);

    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4fv(Locate(name), 1, 0, &value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* start = values)
        {
            Gl.Uniform4fv(Locate(name), values.Length, start);
        }
    }

    private static string Read(string name)
    {
        using var stream = typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")
            ?? throw new FileNotFoundException($"There is no shader named {name}.");
        return new StreamReader(stream).ReadToEnd();
    }

    private int Locate(string name)
    {
        // A name the program lacks is remembered as -1, which OpenGL ignores when it is set.
        if (!locations.TryGetValue(name, out var location))
        {
            using var text = name.ToUtf8Buffer();
            locations[name] = location = Rlgl.GetLocationUniform(id, text.AsPointer());
        }

        return location;
    }
}
