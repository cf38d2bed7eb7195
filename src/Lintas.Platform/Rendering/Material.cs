namespace Lintas.Platform.Rendering;

/// <summary>How a surface looks: a colour, optionally a texture, and whether it glows (lamps, signs).</summary>
public sealed class Material
{
    public Material(string name, Color color)
    {
        Name = name;
        Color = color;
    }

    public string Name { get; }

    public Color Color { get; set; }

    public Texture? Texture { get; set; }

    /// <summary>A camera's picture shown in place of <see cref="Texture"/>, on renderers that are not static.</summary>
    public RenderTexture? RenderTexture { get; set; }

    /// <summary>Drawn at full brightness whatever the light, like a lit lamp.</summary>
    public bool Emissive { get; set; }

    public Material Copy() => new($"{Name} (copy)", Color) { Texture = Texture, RenderTexture = RenderTexture, Emissive = Emissive };
}
