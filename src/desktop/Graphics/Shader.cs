/*
 * Compiles a vertex and a fragment file of the same name into one program, after putting the
 * defines on top and pasting in the included files. Callers must call Use before any Set, since a
 * value goes to the program in use while its location is looked up in this one. The Set overloads
 * differ in type only and end in Locate, which asks the driver once for each name.
 */
using System.Text.RegularExpressions;

namespace Kickstand.Desktop;

/// <summary>A program made from a pair of files in assets/shaders. Values are set on the one in use.</summary>
sealed unsafe partial class Shader
{
    readonly Raylib_cs.Shader mProgram;
    readonly Dictionary<string, int> mLocations = [];

    public Shader(string name, params IEnumerable<string> defines)
    {
        // GLSL wants the version before anything but comments and blank space, so the files can't
        // state it themselves. A define such as "A 1" becomes the line "#define A 1" in both
        // stages.
        var header = "#version 330\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        mProgram = Raylib.LoadShaderFromMemory(header + Read(name + ".vert"), header + Read(name + ".frag"));
        // When compiling or linking fails, the library may hand back its default shader instead of
        // 0, so both count as a refusal.
        if (mProgram.Id == 0 || mProgram.Id == Rlgl.GetShaderIdDefault())
            throw new DisplayException($"The graphics driver refused the shader \"{name}\". {NativeLog.Warnings}");
    }

    public void Use() => Rlgl.EnableShader(mProgram.Id);

    public void Set(string name, int value) => Send(name, &value, ShaderUniformDataType.Int);

    public void Set(string name, Vector2 value) => Send(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Send(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Send(name, &value, ShaderUniformDataType.Vec4);

    public void SetRgb(string name, Color color) => Set(name, color.Vector.AsVector3());

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values) Send(name, first, ShaderUniformDataType.Vec4, values.Length);
    }

    public void Set(string name, params ReadOnlySpan<Matrix4x4> values)
    {
        // The library sends an array's matrices as rows, and ours multiply from the other side.
        Span<Matrix4x4> turned = stackalloc Matrix4x4[values.Length];
        for (var n = 0; n < values.Length; n++) turned[n] = Matrix4x4.Transpose(values[n]);
        fixed (Matrix4x4* first = turned) Rlgl.SetUniformMatrices(Locate(name), first, values.Length);
    }

    void Send(string name, void* value, ShaderUniformDataType type, int count = 1) =>
        Rlgl.SetUniform(Locate(name), value, (int)type, count);

    /// <summary>
    /// A name that the program lacks is remembered too, as -1, which OpenGL ignores when a value is
    /// set.
    /// </summary>
    int Locate(string name) =>
        mLocations.TryGetValue(name, out var location) ? location : mLocations[name] = Raylib.GetShaderLocation(mProgram, name);

    /// <summary>
    /// Included files are read the same way, so they may include others, but a circle of includes
    /// would never end.
    /// </summary>
    static string Read(string file) => Include().Replace(
        File.ReadAllText(Path.Combine(Host.Current.AssetFolder, "shaders", file)), line => Read(line.Groups[1].Value));

    [GeneratedRegex(@"^#include (\S+)", RegexOptions.Multiline)]
    private static partial Regex Include();
}
