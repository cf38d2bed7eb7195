/*
 * Builds one shader program from a vertex and a fragment source and writes its uniforms. The
 * constructor looks up each location once by name, and the setters write through those numbers.
 * LitShader holds two of these and passes settings only to the one it chose last. Uniform values
 * stay with their own program, so a newly chosen build needs its scene set again.
 */
using System.Numerics;
using Raylib_cs;

namespace Lintas.Desktop.Rendering;

/// <summary>One compiled build of <see cref="LitShader"/> with the places of its settings; a build without lamps has none for them.</summary>
internal sealed class LitProgram : IDisposable
{
    private readonly int lightDirection;
    private readonly int lightColor;
    private readonly int ambient;
    private readonly int emissive;
    private readonly int fogColor;
    private readonly int fogRange;
    private readonly int lampCount;
    private readonly int lampPosition;
    private readonly int lampDirection;
    private readonly int lampColor;
    private readonly int lampShape;
    /// <summary>
    /// Matches neither 0 nor 1, so the first SetEmissive call always writes; later calls write only
    /// on a change.
    /// </summary>
    private float lastEmissive = -1f;

    public LitProgram(string vertexSource, string fragmentSource)
    {
        Shader = Raylib.LoadShaderFromMemory(vertexSource, fragmentSource);
        if (!Raylib.IsShaderValid(Shader))
        {
            throw new InvalidOperationException("The scene shader did not compile on this graphics driver.");
        }

        lightDirection = Raylib.GetShaderLocation(Shader, "lightDir");
        lightColor = Raylib.GetShaderLocation(Shader, "lightColor");
        ambient = Raylib.GetShaderLocation(Shader, "ambient");
        emissive = Raylib.GetShaderLocation(Shader, "emissive");
        fogColor = Raylib.GetShaderLocation(Shader, "fogColor");
        fogRange = Raylib.GetShaderLocation(Shader, "fogRange");
        // The lamp uniforms are declared only under LAMPS, so the other build gets -1 here, which
        // SetLamps tests.
        lampCount = Raylib.GetShaderLocation(Shader, "lampCount");
        lampPosition = Raylib.GetShaderLocation(Shader, "lampPosition");
        lampDirection = Raylib.GetShaderLocation(Shader, "lampDirection");
        lampColor = Raylib.GetShaderLocation(Shader, "lampColor");
        lampShape = Raylib.GetShaderLocation(Shader, "lampShape");
    }

    public Shader Shader { get; }

    /// <summary>
    /// The shader negates direction for N·L without normalising it, so it must be a unit vector
    /// along the light's travel. Fog of 100 to 200 is half strength at depth 150; equal ends would
    /// divide by zero.
    /// </summary>
    public void SetScene(Vector3 direction, Vector3 color, Vector3 ambientColor, Vector3 fog, Vector2 fogStartEnd)
    {
        Raylib.SetShaderValue(Shader, lightDirection, direction, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, lightColor, color, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, ambient, ambientColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, fogColor, fog, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, fogRange, fogStartEnd, ShaderUniformDataType.Vec2);
    }

    public void SetLamps(LocalLights lamps)
    {
        // With no lamps the old count stays in the program, but LitShader then draws with the
        // build that has no lamp loop.
        if (lamps.Count == 0 || lampCount < 0)
        {
            return;
        }

        Raylib.SetShaderValue(Shader, lampCount, lamps.Count, ShaderUniformDataType.Int);
        // Only the first Count places hold this view's lamps; the shader's loop stops there too.
        Raylib.SetShaderValueV(Shader, lampPosition, lamps.Positions, ShaderUniformDataType.Vec3, lamps.Count);
        Raylib.SetShaderValueV(Shader, lampDirection, lamps.Directions, ShaderUniformDataType.Vec3, lamps.Count);
        Raylib.SetShaderValueV(Shader, lampColor, lamps.Colors, ShaderUniformDataType.Vec3, lamps.Count);
        Raylib.SetShaderValueV(Shader, lampShape, lamps.Shapes, ShaderUniformDataType.Vec3, lamps.Count);
    }

    public void SetEmissive(bool value)
    {
        var next = value ? 1f : 0f;
        if (next != lastEmissive)
        {
            Raylib.SetShaderValue(Shader, emissive, next, ShaderUniformDataType.Float);
            lastEmissive = next;
        }
    }

    public void Dispose() => Raylib.UnloadShader(Shader);
}
