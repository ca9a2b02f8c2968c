/*
 * Compiles a vertex and a fragment shader from embedded resources and sends them their uniforms.
 * The constructor looks up the location of each Uniform once and ties each sampler to its texture
 * unit; the Set overloads then go through those locations. Values land in whichever program is
 * enabled, so call Use before Set.
 */
using Raylib_cs;

namespace Saltline.Desktop;

/// <summary>A pair of shaders from the Shaders folder, each with <c>common.glsl</c> in front of it.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader shader;
    /// <summary>
    /// Indexed by Uniform; -1 marks one that this shader lacks, and setting it does nothing.
    /// </summary>
    private readonly int[] locations;

    public ShaderProgram(string name, Quality quality = Quality.Low, params IEnumerable<string> defines)
    {
        defines = defines.Append(quality == Quality.High ? "HIGH_QUALITY" : "LOW_QUALITY");
        // GLSL wants the version line first, so the source files must not carry their own. The
        // defines come before common.glsl so that it can test them too.
        string head = $"#version 330\n{string.Concat(defines.Select(define => $"#define {define}\n"))}";
        head += Source("common.glsl");

        // The compiler's complaints arrive as warnings.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        shader = Raylib.LoadShaderFromMemory(head + Source($"{name}.vert"), head + Source($"{name}.frag"));
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        // When compiling fails, raylib can hand back its default shader, so a nonzero id alone
        // proves nothing.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new StartUpException($"The graphics driver cannot run the {name} shader.");

        // Names come in order of value, so indexing by the enum holds only while Uniform counts up
        // from 0 without gaps.
        locations = [.. Enum.GetNames<Uniform>().Select(Locate)];
        Use();
        // The program remembers these, so once is enough: shadowMap is given 1, the unit where
        // GpuTexture.Bind puts a ShadowMap.
        foreach (Sampler sampler in Enum.GetValues<Sampler>())
            Rlgl.SetUniform(Locate(sampler.ToString()), &sampler, (int)ShaderUniformDataType.Int, 1);
    }

    /// <summary>For its user, to note which frame's values it holds.</summary>
    public int Stamp { get; set; }

    /// <summary>For its user, to note the last scene that it drew.</summary>
    public int Scene { get; set; }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(Uniform uniform, float value) => Send(uniform, &value, ShaderUniformDataType.Float);

    public void Set(Uniform uniform, Vector2 value) => Send(uniform, &value, ShaderUniformDataType.Vec2);

    public void Set(Uniform uniform, Vector3 value) => Send(uniform, &value, ShaderUniformDataType.Vec3);

    public void Set(Uniform uniform, Vector4 value) => Send(uniform, &value, ShaderUniformDataType.Vec4);

    public void Set(Uniform uniform, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* data = values)
            Send(uniform, data, ShaderUniformDataType.Vec4, values.Length);
    }

    /// <summary>Shaders multiply as the engine does, with the vector on the left.</summary>
    public void Set(Uniform uniform, in Matrix4x4 value)
    {
        if (locations[(int)uniform] >= 0)
            Rlgl.SetUniformMatrix(locations[(int)uniform], value);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private static string Source(string file)
    {
        // A name that is not embedded gives null, and the reader's constructor throws.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private int Locate(string name) => Raylib.GetShaderLocation(shader, char.ToLowerInvariant(name[0]) + name[1..]);

    private void Send(Uniform uniform, void* data, ShaderUniformDataType type, int count = 1)
    {
        if (locations[(int)uniform] >= 0)
            Rlgl.SetUniform(locations[(int)uniform], data, (int)type, count);
    }
}
