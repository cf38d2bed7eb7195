using Lintas.Game.Scenes.Chunks;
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

    public Material LampGlow { get; } = new("Lamp glow", Color.FromBytes(255, 226, 150)) { Emissive = true };

    public const int WallCount = 5;

    private static readonly int[] StoreyClasses = [2, 4, 7, 11];

    private readonly Dictionary<(int Wall, int Storeys), Material> facades = [];

    public IReadOnlyList<Material> Walls { get; } =
    [
        new("Wall cream", Color.FromBytes(225, 215, 190)),
        new("Wall white", Color.FromBytes(230, 232, 235)),
        new("Wall grey", Color.FromBytes(160, 165, 172)),
        new("Wall terracotta", Color.FromBytes(200, 120, 90)),
        new("Wall teal", Color.FromBytes(90, 150, 150)),
    ];

    /// <summary>How many rows of windows a building of this height shows: one of a few classes, so facades are shared.</summary>
    public static int FacadeStoreys(float height)
    {
        var wanted = height / 3.5f;
        return StoreyClasses.MinBy(storeys => MathF.Abs(storeys - wanted));
    }

    /// <summary>
    /// A wall colour painted with rows of windows, one texture for the whole building, so a city block costs one
    /// object per building rather than one per floor.
    /// </summary>
    public Material Facade(int wall, int storeys)
    {
        if (!facades.TryGetValue((wall, storeys), out var facade))
        {
            var texture = FacadeTexture.For(Walls[wall].Color, storeys);
            facade = new Material(texture.Name, Color.White) { Texture = texture };
            facades[(wall, storeys)] = facade;
        }

        return facade;
    }
}
