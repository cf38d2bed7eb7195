using Raylib_cs;

namespace Lintas.Desktop.UI;

/// <summary>The font the UI and the GUI draw with: DejaVu Sans when the system has it, else raylib's own.</summary>
internal sealed class FontLibrary : IDisposable
{
    public const string DejaVuSansPath = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    /// <summary>Loaded at about the largest size the HUD uses; smaller text is drawn from the mipmaps.</summary>
    private const int AtlasSize = 64;

    private readonly bool loaded;

    public FontLibrary()
    {
        if (File.Exists(DejaVuSansPath))
        {
            var font = Raylib.LoadFontEx(DejaVuSansPath, AtlasSize, null, 0);
            if (Raylib.IsFontValid(font))
            {
                var atlas = font.Texture;
                Raylib.GenTextureMipmaps(ref atlas);
                font.Texture = atlas;
                Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
                Font = font;
                loaded = true;
                return;
            }
        }

        Font = Raylib.GetFontDefault();
    }

    public Font Font { get; }

    /// <summary>Space between letters: none for the TTF, raylib's usual tenth of the size for its pixel font.</summary>
    public float SpacingFor(float size) => loaded ? 0f : size / 10f;

    public void Dispose()
    {
        if (loaded)
        {
            Raylib.UnloadFont(Font);
        }
    }
}
