using System.Numerics;
using Raylib_cs;

namespace Lintas.Desktop.Rendering;

/// <summary>
/// The scene's one shader: ambient plus the sun's N·L, times the material colour and texture, fading toward the
/// sky colour near the far clip. Emissive surfaces skip the lighting.
/// </summary>
internal sealed class LitShader : IDisposable
{
    // Lighting per vertex: the scenery is flat-faced boxes, where it looks the same as per pixel, and a software
    // renderer spends most of its frame on pixels. Fog stays per pixel, as ground triangles run past the far clip.
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        uniform float emissive;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragLight;
        out float fragDepth;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            vec3 normal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragLight = mix(ambient + lightColor * max(dot(normal, -lightDir), 0.0), vec3(1.0), emissive);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
            fragDepth = gl_Position.w;
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragLight;
        in float fragDepth;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        out vec4 finalColor;
        void main()
        {
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            float fog = clamp((fragDepth - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
            finalColor = vec4(mix(base.rgb * fragLight, fogColor, fog), base.a);
        }
        """;

    private readonly int lightDirection;
    private readonly int lightColor;
    private readonly int ambient;
    private readonly int emissive;
    private readonly int fogColor;
    private readonly int fogRange;
    private float lastEmissive = -1f;

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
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
    }

    public Shader Shader { get; }

    /// <summary>The sun and the fog for this frame, in raylib space.</summary>
    public void SetScene(Vector3 direction, Vector3 color, Vector3 ambientColor, Vector3 fog, Vector2 fogStartEnd)
    {
        Raylib.SetShaderValue(Shader, lightDirection, direction, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, lightColor, color, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, ambient, ambientColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, fogColor, fog, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, fogRange, fogStartEnd, ShaderUniformDataType.Vec2);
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
