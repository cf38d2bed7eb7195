namespace Lintas.Platform.Rendering;

/// <summary>
/// A picture that a camera draws into every frame (a mirror's view), shown on the materials that name it. Rows run
/// from the top, as in <see cref="Texture"/>.
/// </summary>
public sealed class RenderTexture
{
    public RenderTexture(string name, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Name = name;
        Width = width;
        Height = height;
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }
}
