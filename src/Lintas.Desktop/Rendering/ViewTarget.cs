using Raylib_cs;

namespace Lintas.Desktop.Rendering;

/// <summary>The off-screen picture the 3D view is drawn into, at the size of its box in the window.</summary>
internal sealed class ViewTarget : IDisposable
{
    private RenderTexture2D target;

    public RenderTexture2D Target => target;

    public Texture2D Texture => target.Texture;

    public int Width => target.Texture.Width;

    public int Height => target.Texture.Height;

    /// <summary>Makes the target this size, keeping it when it already is.</summary>
    public void Resize(int width, int height)
    {
        if (target.Id != 0 && width == Width && height == Height)
        {
            return;
        }

        Dispose();
        target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
    }

    public void Dispose()
    {
        if (target.Id != 0)
        {
            Raylib.UnloadRenderTexture(target);
            target = default;
        }
    }
}
