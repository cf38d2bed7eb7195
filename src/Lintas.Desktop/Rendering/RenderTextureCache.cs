using Raylib_cs;
using EngineRenderTexture = Lintas.Platform.Rendering.RenderTexture;

namespace Lintas.Desktop.Rendering;

/// <summary>
/// GPU pictures for the cameras that draw into one, made on first use. Pictures not drawn for a while are freed,
/// so the mirrors of unloaded scenes do not pile up.
/// </summary>
internal sealed class RenderTextureCache : IDisposable
{
    private readonly UploadCache<EngineRenderTexture, RenderTexture2D> pictures = new(Create, Raylib.UnloadRenderTexture);

    /// <summary>The picture to draw into this frame.</summary>
    public RenderTexture2D Target(EngineRenderTexture picture) => pictures.Use(picture);

    /// <summary>The picture's texture once a camera has drawn it, else null.</summary>
    public Texture2D? Texture(EngineRenderTexture picture) => pictures.TryPeek(picture, out var gpu) ? gpu.Texture : null;

    /// <summary>Called once a frame, after drawing.</summary>
    public void EndFrame() => pictures.EndFrame();

    public void Dispose() => pictures.Dispose();

    private static RenderTexture2D Create(EngineRenderTexture picture)
    {
        var gpu = Raylib.LoadRenderTexture(picture.Width, picture.Height);
        Raylib.SetTextureFilter(gpu.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(gpu.Texture, TextureWrap.Clamp);
        return gpu;
    }
}
