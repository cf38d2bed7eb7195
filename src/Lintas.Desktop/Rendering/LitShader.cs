using System.Numerics;
using Raylib_cs;

namespace Lintas.Desktop.Rendering;

/// <summary>
/// The scene's shader: ambient plus the sun's N·L plus the nearest lamps, times the material colour and texture,
/// fading toward the sky colour near the far clip. Emissive surfaces skip the lighting. It comes in two builds, with
/// and without lamps, so that a view that no lamp reaches (the whole day) pays nothing for them.
/// </summary>
internal sealed class LitShader : IDisposable
{
    // The sun per vertex: the scenery is flat-faced boxes, where it looks the same as per pixel, and a software
    // renderer spends most of its frame on pixels. Lamps and fog per pixel: a lamp's pool of light is smaller than
    // a road or ground triangle, and ground triangles run past the far clip.
    private const string VertexSource = """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        uniform float emissive;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragLight;
        out float fragDepth;
        #ifdef LAMPS
        out vec3 fragPosition;
        out vec3 fragNormal;
        #endif
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            vec3 normal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragLight = mix(ambient + lightColor * max(dot(normal, -lightDir), 0.0), vec3(1.0), emissive);
            #ifdef LAMPS
            fragNormal = normal;
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            #endif
            gl_Position = mvp * vec4(vertexPosition, 1.0);
            fragDepth = gl_Position.w;
        }
        """;

    // A lamp's N·L is wrapped a little, because headlights meet the road at a graze and would barely light it.
    private const string FragmentSource = """
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragLight;
        in float fragDepth;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        out vec4 finalColor;
        #ifdef LAMPS
        in vec3 fragPosition;
        in vec3 fragNormal;
        uniform float emissive;
        uniform int lampCount;
        uniform vec3 lampPosition[MAX_LAMPS];
        uniform vec3 lampDirection[MAX_LAMPS];
        uniform vec3 lampColor[MAX_LAMPS];
        uniform vec3 lampShape[MAX_LAMPS];
        #endif
        void main()
        {
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            vec3 light = fragLight;
            #ifdef LAMPS
            if (emissive < 0.5)
            {
                vec3 normal = normalize(fragNormal);
                for (int i = 0; i < lampCount; i++)
                {
                    vec3 toLamp = lampPosition[i] - fragPosition;
                    float distanceSquared = max(dot(toLamp, toLamp), 0.0001);
                    float window = 1.0 - distanceSquared * lampShape[i].x;
                    if (window <= 0.0)
                    {
                        continue;
                    }

                    vec3 direction = toLamp * inversesqrt(distanceSquared);
                    float cone = clamp((dot(-direction, lampDirection[i]) - lampShape[i].y) * lampShape[i].z, 0.0, 1.0);
                    float facing = clamp((dot(normal, direction) + 0.3) / 1.3, 0.0, 1.0);
                    light += lampColor[i] * (window * window * cone * facing);
                }
            }
            #endif
            float fog = clamp((fragDepth - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
            finalColor = vec4(mix(base.rgb * light, fogColor, fog), base.a);
        }
        """;

    private readonly LitProgram sunOnly = new(Build(VertexSource, lamps: false), Build(FragmentSource, lamps: false));
    private readonly LitProgram withLamps = new(Build(VertexSource, lamps: true), Build(FragmentSource, lamps: true));
    private LitProgram current;

    public LitShader() => current = sunOnly;

    /// <summary>The build chosen by the last <see cref="UseLamps"/>.</summary>
    public Shader Shader => current.Shader;

    /// <summary>Chooses the build for a view and hands it its lamps, already in raylib space.</summary>
    public void UseLamps(LocalLights lamps)
    {
        current = lamps.Count > 0 ? withLamps : sunOnly;
        current.SetLamps(lamps);
    }

    /// <summary>The sun and the fog for this view, in raylib space; after <see cref="UseLamps"/>.</summary>
    public void SetScene(Vector3 direction, Vector3 color, Vector3 ambientColor, Vector3 fog, Vector2 fogStartEnd) =>
        current.SetScene(direction, color, ambientColor, fog, fogStartEnd);

    public void SetEmissive(bool value) => current.SetEmissive(value);

    public void Dispose()
    {
        sunOnly.Dispose();
        withLamps.Dispose();
    }

    private static string Build(string body, bool lamps) =>
        "#version 330\n" + (lamps ? $"#define LAMPS\n#define MAX_LAMPS {LocalLights.Max}\n" : "") + body;
}
