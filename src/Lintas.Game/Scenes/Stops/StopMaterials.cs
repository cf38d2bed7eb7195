using Lintas.Platform.Rendering;

namespace Lintas.Game.Scenes.Stops;

/// <summary>The materials of a chunk's stops, made per chunk build like the palette, so the static pieces merge.</summary>
public sealed class StopMaterials
{
    public Material Pavement { get; } = new("Stop pavement", Color.FromBytes(190, 186, 176));

    public Material Frame { get; } = new("Shelter frame", Color.FromBytes(60, 90, 140));

    public Material Roof { get; } = new("Shelter roof", Color.FromBytes(40, 120, 170));

    public Material Panel { get; } = new("Shelter panel", Color.FromBytes(150, 190, 210));

    public Material Bench { get; } = new("Shelter bench", Color.FromBytes(120, 85, 55));

    public Material Sign { get; } = new("Stop sign", Color.FromBytes(20, 80, 170));

    /// <summary>Glows, so the driver sees where to stop from far away.</summary>
    public Material Marker { get; } = new("Stop marker", Color.FromBytes(255, 190, 30)) { Emissive = true };

    public Material DropOff { get; } = new("Drop-off paint", Color.FromBytes(230, 120, 40));

    /// <summary>Authored white; the parking box paints its own copy green while the bus stands in it.</summary>
    public Material ParkPaint { get; } = new("Park paint", Color.White);

    public Material Skin { get; } = new("Skin", Color.FromBytes(196, 150, 110));

    public IReadOnlyList<Material> Shirts { get; } =
    [
        new("Shirt red", Color.FromBytes(190, 50, 50)),
        new("Shirt green", Color.FromBytes(60, 140, 80)),
        new("Shirt yellow", Color.FromBytes(220, 190, 60)),
        new("Shirt purple", Color.FromBytes(120, 70, 150)),
        new("Shirt white", Color.FromBytes(235, 235, 235)),
    ];
}
