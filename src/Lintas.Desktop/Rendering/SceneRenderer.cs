using System.Numerics;
using Lintas.Desktop.Windowing;
using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;
using Raylib_cs;
using EngineCamera = Lintas.Platform.Rendering.Camera;
using Color = Raylib_cs.Color;
using EngineRenderTexture = Lintas.Platform.Rendering.RenderTexture;
using EngineTexture = Lintas.Platform.Rendering.Texture;
using RlMaterial = Raylib_cs.Material;

namespace Lintas.Desktop.Rendering;

/// <summary>
/// Draws the 3D view of every loaded scene into its box of the window, through the first enabled window camera of the
/// newest scene that has one (after the pictures of the cameras that draw into one, such as a mirror's), lit by the first enabled directional light and the nearest lamps that are on (point and
/// spot lights, see <see cref="LocalLights"/>): the dynamic renderers one by one, then
/// the merged static parts of each scene, skipping what the camera cannot see.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    public const float DefaultAspect = 16f / 9f;

    private const float FogStart = 0.55f;
    private const float AmbientFloor = 0.2f;
    private const float AmbientFromSun = 0.25f;
    private const float DiffuseFromSun = 0.75f;
    private const int CullFront = 0;
    private const int CullBack = 1;

    private readonly Engine engine;
    private readonly LitShader shader = new();
    private readonly MeshCache meshes = new();
    private readonly TextureCache textures = new(forScenery: true);
    private readonly Dictionary<Scene, SceneBatch> batches = [];
    private readonly List<Scene> unloaded = [];
    private readonly List<MeshRenderer> dynamic = [];
    private readonly List<VisiblePart> visible = [];
    private readonly LocalLights lamps = new();
    private readonly List<EngineCamera> pictureCameras = [];
    private readonly RenderTextureCache pictures = new();
    private RlMaterial material;
    private EngineCamera? camera;
    private Light? sun;
    private bool warnedUnplaced;

    public SceneRenderer(Engine engine)
    {
        this.engine = engine;
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader.Shader;
    }

    /// <summary>The width over height the view is drawn at: the camera's forced aspect, else 16:9.</summary>
    public float Aspect => camera?.Aspect is > 0f and var forced ? forced : DefaultAspect;

    /// <summary>
    /// Walks the loaded scenes once: the camera, the sun, the dynamic renderers, and each scene's static set,
    /// merged again if it changed and freed with its scene.
    /// </summary>
    public void Gather()
    {
        camera = null;
        sun = null;
        dynamic.Clear();
        lamps.Clear();
        pictureCameras.Clear();
        var scenes = engine.Scenes.Loaded;
        for (var s = 0; s < scenes.Count; s++)
        {
            var batch = BatchOf(scenes[s]);
            batch.Seen.Clear();
            camera = GatherScene(scenes[s], batch) ?? camera;
        }

        foreach (var batch in batches.Values)
        {
            if (!batch.Scene.IsLoaded)
            {
                batch.Dispose();
                unloaded.Add(batch.Scene);
            }
            else
            {
                batch.Refresh();
            }
        }

        foreach (var scene in unloaded)
        {
            batches.Remove(scene);
        }

        unloaded.Clear();
    }

    /// <summary>
    /// Draws the pictures of the cameras that draw into one, then the view into its box of the window, between
    /// BeginDrawing and EndDrawing, leaving everything outside the box as it was; nothing without a camera.
    /// </summary>
    public void Render(Letterbox box, int windowWidth, int windowHeight)
    {
        if (camera is null || box.IsEmpty || !IsPlaced(camera))
        {
            return;
        }

        foreach (var pictureCamera in pictureCameras)
        {
            if (IsPlaced(pictureCamera))
            {
                DrawPicture(pictureCamera, pictureCamera.TargetTexture!);
            }
        }

        var x = (int)MathF.Round(box.X);
        var y = (int)MathF.Round(box.Y);
        var width = (int)MathF.Round(box.Width);
        var height = (int)MathF.Round(box.Height);

        // Straight into the window rather than through a render target: a full-window copy costs about 2 ms
        // a frame on a software renderer. The scissor limits the clear to the box.
        Raylib.BeginScissorMode(x, y, width, height);
        Raylib.ClearBackground(Sky);
        DrawView(camera, Aspect, (x, windowHeight - y - height, width, height), drawing: null);
        Rlgl.Viewport(0, 0, windowWidth, windowHeight);
        Raylib.EndScissorMode();
    }

    /// <summary>Called once a frame, after drawing: frees what has not been drawn for a while.</summary>
    public void EndFrame()
    {
        meshes.EndFrame();
        textures.EndFrame();
        pictures.EndFrame();
    }

    public void Dispose()
    {
        foreach (var batch in batches.Values)
        {
            batch.Dispose();
        }

        batches.Clear();
        meshes.Dispose();
        textures.Dispose();
        pictures.Dispose();
        shader.Dispose();
        FreeMaterial();
    }

    /// <summary>Only the map array is ours: raylib's own unload would also free the shared shader and textures.</summary>
    private unsafe void FreeMaterial()
    {
        Raylib.MemFree(material.Maps);
        material = default;
    }

    /// <summary>
    /// raylib sets the projection for the whole window's shape; the view has its box's. A picture is drawn upside
    /// down, so that its rows run from the top like a texture's.
    /// </summary>
    private static void UseProjection(EngineCamera view, float aspect, float near, float far, bool upsideDown)
    {
        var top = near * MathF.Tan(view.FieldOfView * (MathF.PI / 360f));
        var right = top * aspect;
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Frustum(-right, right, upsideDown ? top : -top, upsideDown ? -top : top, near, far);
        Rlgl.MatrixMode(MatrixMode.ModelView);
    }

    private Color Sky => RaylibSpace.Color(camera!.ClearColor with { A = 1f });

    /// <summary>A camera carried somewhere that is no place (a degenerate seat) is not drawn through, and said once.</summary>
    private bool IsPlaced(EngineCamera view)
    {
        var position = view.Transform.Position;
        var rotation = view.Transform.Rotation;
        var placed = float.IsFinite(position.X + position.Y + position.Z) &&
                     float.IsFinite(rotation.X + rotation.Y + rotation.Z + rotation.W) && rotation.LengthSquared() > 1e-6f &&
                     float.IsFinite(view.FieldOfView) && view.FieldOfView is > 0f and < 180f;
        if (!placed && !warnedUnplaced)
        {
            warnedUnplaced = true;
            engine.Log.Warning($"The camera on '{view.Object.Name}' has no usable place or field of view; nothing is drawn through it.");
        }

        return placed;
    }

    /// <summary>The camera's view into its picture, under the window camera's sky; back faces swap, as the picture is flipped.</summary>
    private void DrawPicture(EngineCamera view, EngineRenderTexture picture)
    {
        Raylib.BeginTextureMode(pictures.Target(picture));
        Raylib.ClearBackground(Sky);
        Rlgl.SetCullFace(CullFront);
        DrawView(view, (float)picture.Width / picture.Height, viewport: null, drawing: picture);
        Rlgl.SetCullFace(CullBack);
        Raylib.EndTextureMode();
    }

    /// <param name="viewport">Where in the window, in OpenGL's bottom-up pixels; null for a picture's whole size.</param>
    /// <param name="drawing">The picture being drawn into, which nothing in it may show.</param>
    private void DrawView(EngineCamera view, float aspect, (int X, int Y, int Width, int Height)? viewport, EngineRenderTexture? drawing)
    {
        var position = view.Transform.Position;
        var rotation = view.Transform.Rotation;
        var near = Math.Max(view.NearClip, 0.01f);
        var far = Math.Max(view.FarClip, near + 0.01f);
        var frustum = new Frustum(position, rotation, view.FieldOfView, aspect, near, far);
        Rlgl.SetClipPlanes(near, far);
        Raylib.BeginMode3D(RaylibSpace.Camera(position, rotation, view.FieldOfView));
        if (viewport is var (x, y, width, height))
        {
            Rlgl.Viewport(x, y, width, height);
        }

        UseProjection(view, aspect, near, far, upsideDown: drawing is not null);
        lamps.Choose(position, frustum);
        shader.UseLamps(lamps);
        material.Shader = shader.Shader;
        SetLighting(far);
        DrawDynamic(frustum, drawing);
        DrawStatic(frustum, position);
        Raylib.EndMode3D();
    }

    private SceneBatch BatchOf(Scene scene)
    {
        if (!batches.TryGetValue(scene, out var batch))
        {
            batch = new SceneBatch(scene);
            batches.Add(scene, batch);
        }

        return batch;
    }

    private EngineCamera? GatherScene(Scene scene, SceneBatch batch)
    {
        EngineCamera? first = null;
        var objects = scene.Objects;
        for (var o = 0; o < objects.Count; o++)
        {
            var sceneObject = objects[o];
            if (!sceneObject.ActiveInHierarchy)
            {
                continue;
            }

            var components = sceneObject.Components;
            for (var c = 0; c < components.Count; c++)
            {
                switch (components[c])
                {
                    case MeshRenderer { Enabled: true } renderer:
                        (renderer.IsStatic ? batch.Seen : dynamic).Add(renderer);
                        break;
                    case EngineCamera { Enabled: true, TargetTexture: null } found:
                        first ??= found;
                        break;
                    case EngineCamera { Enabled: true } pictureCamera:
                        pictureCameras.Add(pictureCamera);
                        break;
                    case Light { Enabled: true, Type: LightType.Directional } light:
                        sun ??= light;
                        break;
                    case Light { Enabled: true } lamp:
                        lamps.Offer(lamp);
                        break;
                }
            }
        }

        return first;
    }

    private void SetLighting(float far)
    {
        var sky = camera!.ClearColor;
        var fog = new Vector3(sky.R, sky.G, sky.B);
        var fogRange = new Vector2(far * FogStart, far);
        if (sun is null)
        {
            // No sun: the authored colours as they are.
            shader.SetScene(Vector3.UnitY, Vector3.Zero, Vector3.One, fog, fogRange);
            return;
        }

        var light = new Vector3(sun.Color.R, sun.Color.G, sun.Color.B) * Math.Max(sun.Intensity, 0f);
        var direction = RaylibSpace.Point(Vector3.Normalize(sun.Transform.Forward));
        shader.SetScene(direction, light * DiffuseFromSun, new Vector3(AmbientFloor) + light * AmbientFromSun, fog, fogRange);
    }

    /// <summary>Nearest first, after the dynamic renderers (the bus is close): hidden pixels then fail the depth test early.</summary>
    private void DrawStatic(Frustum frustum, Vector3 eye)
    {
        visible.Clear();
        foreach (var batch in batches.Values)
        {
            var parts = batch.Parts;
            for (var i = 0; i < parts.Count; i++)
            {
                var (kind, part) = parts[i];
                if (frustum.MayContain(part.Bounds))
                {
                    var nearest = Vector3.Clamp(eye, part.Bounds.Min, part.Bounds.Max);
                    visible.Add(new VisiblePart(Vector3.DistanceSquared(nearest, eye), kind, part));
                }
            }
        }

        visible.Sort(VisiblePart.NearestFirst);
        for (var i = 0; i < visible.Count; i++)
        {
            Apply(visible[i].Kind.Texture, visible[i].Kind.Emissive, Color.White);
            Raylib.DrawMesh(visible[i].Part.Mesh, material, Matrix4x4.Identity);
        }
    }

    private void DrawDynamic(Frustum frustum, EngineRenderTexture? drawing)
    {
        for (var i = 0; i < dynamic.Count; i++)
        {
            var renderer = dynamic[i];
            if (PrimitiveMeshes.Of(renderer) is not { } mesh)
            {
                continue;
            }

            var entry = meshes.Get(mesh);
            var world = renderer.Transform.LocalToWorld;
            if (entry.Parts.Length == 0 || !frustum.MayContain(entry.LocalBounds.Transformed(world)))
            {
                continue;
            }

            var surface = renderer.SharedMaterial;
            if (surface.RenderTexture is { } shown && shown == drawing)
            {
                continue;
            }

            Apply(surface.Texture, surface.Emissive, RaylibSpace.Color(surface.Color), surface.RenderTexture);
            var raylibWorld = RaylibSpace.World(world);
            foreach (var part in entry.Parts)
            {
                Raylib.DrawMesh(part.Mesh, material, raylibWorld);
            }
        }
    }

    private unsafe void Apply(EngineTexture? texture, bool emissive, Color color, EngineRenderTexture? picture = null)
    {
        var map = &material.Maps[(int)MaterialMapIndex.Albedo];
        map->Color = color;
        map->Texture = picture is not null && pictures.Texture(picture) is { } drawn ? drawn : textures.Get(texture);
        shader.SetEmissive(emissive);
    }
}
