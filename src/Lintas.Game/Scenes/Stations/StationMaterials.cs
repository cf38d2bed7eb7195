using Lintas.Platform.Rendering;

namespace Lintas.Game.Scenes.Stations;

/// <summary>The materials of a chunk's fuel stations, made per chunk build like the palette, so the static pieces merge.</summary>
public sealed class StationMaterials
{
    public Material Forecourt { get; } = new("Forecourt", Color.FromBytes(178, 176, 170));

    public Material Canopy { get; } = new("Canopy", Color.FromBytes(240, 240, 236));

    /// <summary>The canopy's fascia and the sign; lit, so the station is found at night.</summary>
    public Material Band { get; } = new("Canopy band", Color.FromBytes(205, 30, 40)) { Emissive = true };

    public Material Post { get; } = new("Canopy post", Color.FromBytes(200, 200, 205));

    public Material Pump { get; } = new("Pump", Color.FromBytes(220, 40, 45));

    public Material PumpFace { get; } = new("Pump face", Color.FromBytes(235, 235, 235));

    public Material Island { get; } = new("Pump island", Color.FromBytes(60, 60, 64));
}
