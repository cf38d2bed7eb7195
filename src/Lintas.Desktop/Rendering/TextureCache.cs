using Raylib_cs;
using EngineTexture = Lintas.Platform.Rendering.Texture;

namespace Lintas.Desktop.Rendering;

/// <summary>
/// GPU copies of the game's pixel buffers, uploaded once per version. Textures not drawn for a while are
/// freed, so liveries and signs of unloaded scenes do not pile up.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private readonly bool forScenery;
    private readonly UploadCache<EngineTexture, Entry> entries;

    public TextureCache(bool forScenery)
    {
        this.forScenery = forScenery;
        entries = new UploadCache<EngineTexture, Entry>(
            texture => new Entry { Gpu = Create(texture), Version = texture.Version }, static entry => Raylib.UnloadTexture(entry.Gpu));
    }

    public static Texture2D White => new()
    {
        Id = Rlgl.GetTextureIdDefault(),
        Width = 1,
        Height = 1,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };

    public Texture2D Get(EngineTexture? texture)
    {
        if (texture is null)
        {
            return White;
        }

        var entry = entries.Use(texture);
        if (entry.Version != texture.Version)
        {
            Raylib.UnloadTexture(entry.Gpu);
            entry.Gpu = Create(texture);
            entry.Version = texture.Version;
        }

        return entry.Gpu;
    }

    /// <summary>Called once a frame, after drawing.</summary>
    public void EndFrame() => entries.EndFrame();

    public void Dispose() => entries.Dispose();

    private unsafe Texture2D Create(EngineTexture texture)
    {
        Texture2D gpu;
        fixed (byte* pixels = texture.Pixels)
        {
            var borrowed = new Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            if (forScenery)
            {
                // The levels are made here rather than by the driver: a software renderer spends tens of
                // milliseconds on its first mipmap generation and several on each after it, a visible stall
                // when a chunk brings its facades in.
                var chain = Raylib.ImageCopy(borrowed);
                Raylib.ImageMipmaps(ref chain);
                gpu = Raylib.LoadTextureFromImage(chain);
                Raylib.UnloadImage(chain);
            }
            else
            {
                // The image only borrows the pinned buffer for the upload; it is never unloaded.
                gpu = Raylib.LoadTextureFromImage(borrowed);
            }
        }

        if (forScenery)
        {
            // Scenery repeats textures along roads and sees them at a slant from far away: mipmaps keep distant
            // facades from shimmering, and anisotropy keeps a facade seen along the street from smearing.
            Raylib.SetTextureFilter(gpu, TextureFilter.Trilinear);
            Raylib.SetTextureFilter(gpu, TextureFilter.Anisotropic4X);
            Raylib.SetTextureWrap(gpu, TextureWrap.Repeat);
        }
        else
        {
            Raylib.SetTextureFilter(gpu, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(gpu, TextureWrap.Clamp);
        }

        return gpu;
    }

    private sealed class Entry
    {
        public Texture2D Gpu { get; set; }

        public int Version { get; set; }
    }
}
