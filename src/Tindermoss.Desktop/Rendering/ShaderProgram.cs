/*
 * Compiles a vertex and fragment source pair and uploads uniform values to it by name. The Set
 * overloads resolve the name through the cached Location lookup, then write to whichever program
 * is bound at that moment, so Use must come first and no other program may be enabled in between.
 */
using System.Numerics;
using Raylib_cs;
using EngineColor = Tindermoss.Engine.Rendering.Color;

namespace Tindermoss.Desktop.Rendering;

/// <summary>A compiled GPU program whose uniforms are set by name while it is in use.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string vertex, string fragment)
    {
        shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        // Raylib hands back its default shader when a build fails, so a matching id is how failure
        // shows here.
        if (shader.Id == Rlgl.GetShaderIdDefault()) throw new InvalidOperationException("A renderer shader did not compile; the driver's log above says why.");
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, float value) => Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Float, 1);

    public void Set(string name, int value) => Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Int, 1);

    public void Set(string name, Vector2 value) => Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Vec2, 1);

    public void Set(string name, Vector3 value) => Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Vec3, 1);

    public void Set(string name, Vector4 value) => Rlgl.SetUniform(Location(name), &value, (int)ShaderUniformDataType.Vec4, 1);

    /// <summary>
    /// Alpha is dropped, so the uniform must be a vec3; a vec4 needs the Vector4 overload.
    /// </summary>
    public void Set(string name, EngineColor value) => Set(name, new Vector3(value.R, value.G, value.B));

    /// <summary>Takes a matrix as the engine writes it (row vectors) and hands the GPU its column-vector form.</summary>
    public void Set(string name, Matrix4x4 value) => Rlgl.SetUniformMatrix(Location(name), Matrix4x4.Transpose(value));

    public void Dispose() => Raylib.UnloadShader(shader);

    private int Location(string name)
    {
        if (!locations.TryGetValue(name, out var location))
        {
            location = Raylib.GetShaderLocation(shader, name);
            // A name the program lacks gives -1, which is cached too; OpenGL ignores writes to it.
            locations[name] = location;
        }
        return location;
    }
}
