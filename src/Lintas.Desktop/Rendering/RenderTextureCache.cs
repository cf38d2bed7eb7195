using Raylib_cs;
using EngineRenderTexture = Lintas.Platform.Rendering.RenderTexture;

namespace Lintas.Desktop.Rendering;

/// <summary>
/// GPU pictures for the cameras that draw into one, made on first use. Pictures not drawn for a while are freed,
/// so the mirrors of unloaded scenes do not pile up.
/// </summary>
internal sealed class RenderTextureCache : IDisposable
{
    private const int UnusedFramesBeforeFree = 600;

    private readonly Dictionary<EngineRenderTexture, Entry> entries = [];
    private readonly List<EngineRenderTexture> stale = [];
    private long frame;

    /// <summary>The picture to draw into this frame.</summary>
    public RenderTexture2D Target(EngineRenderTexture picture)
    {
        if (!entries.TryGetValue(picture, out var entry))
        {
            var gpu = Raylib.LoadRenderTexture(picture.Width, picture.Height);
            Raylib.SetTextureFilter(gpu.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(gpu.Texture, TextureWrap.Clamp);
            entry = new Entry { Gpu = gpu };
            entries.Add(picture, entry);
        }

        entry.DrawnAt = frame;
        return entry.Gpu;
    }

    /// <summary>The picture's texture once a camera has drawn it, else null.</summary>
    public Texture2D? Texture(EngineRenderTexture picture) => entries.TryGetValue(picture, out var entry) ? entry.Gpu.Texture : null;

    /// <summary>Called once a frame, after drawing.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % UnusedFramesBeforeFree != 0)
        {
            return;
        }

        foreach (var (picture, entry) in entries)
        {
            if (frame - entry.DrawnAt > UnusedFramesBeforeFree)
            {
                Raylib.UnloadRenderTexture(entry.Gpu);
                stale.Add(picture);
            }
        }

        foreach (var picture in stale)
        {
            entries.Remove(picture);
        }

        stale.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            Raylib.UnloadRenderTexture(entry.Gpu);
        }

        entries.Clear();
    }

    private sealed class Entry
    {
        public RenderTexture2D Gpu { get; init; }

        public long DrawnAt { get; set; }
    }
}
