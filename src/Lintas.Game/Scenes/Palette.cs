using Lintas.Platform.Rendering;

namespace Lintas.Game.Scenes;

/// <summary>
/// The materials one scene shares. A palette is made per scene build, so a scene's edits never reach another
/// engine's, and the renderer can merge everything static that shares a material.
/// </summary>
public sealed class Palette
{
    public Material Grass { get; } = new("Grass", Color.FromBytes(92, 140, 64));

    public Material Asphalt { get; } = new("Asphalt", Color.FromBytes(58, 60, 64));

    public Material WhitePaint { get; } = new("White paint", Color.FromBytes(235, 235, 230));

    public Material YellowPaint { get; } = new("Yellow paint", Color.FromBytes(240, 200, 40));

    public Material Kerb { get; } = new("Kerb", Color.FromBytes(170, 170, 165));

    public Material Trunk { get; } = new("Trunk", Color.FromBytes(100, 70, 45));

    public Material Leaves { get; } = new("Leaves", Color.FromBytes(50, 110, 50));

    public Material PalmLeaves { get; } = new("Palm leaves", Color.FromBytes(70, 135, 60));

    public Material LampPost { get; } = new("Lamp post", Color.FromBytes(80, 85, 90));

    public Material LampGlass { get; } = new("Lamp glass", Color.FromBytes(255, 236, 180));

    public Material Window { get; } = new("Window", Color.FromBytes(70, 100, 130));

    public Material Roof { get; } = new("Roof", Color.FromBytes(150, 70, 50));

    public const int WallCount = 5;

    public IReadOnlyList<Material> Walls { get; } =
    [
        new("Wall cream", Color.FromBytes(225, 215, 190)),
        new("Wall white", Color.FromBytes(230, 232, 235)),
        new("Wall grey", Color.FromBytes(160, 165, 172)),
        new("Wall terracotta", Color.FromBytes(200, 120, 90)),
        new("Wall teal", Color.FromBytes(90, 150, 150)),
    ];
}
