using System.Numerics;
using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes.Stations;

/// <summary>
/// One fuel station: a canopy over its bay, pumps on the forecourt beside the kerb, and the two volumes tagged
/// "Front" and "Back" that the fuel gauge on the bus tests. Nothing here blocks the bus.
/// </summary>
public static class FuelStation
{
    private const float ForecourtEdge = FuelStationSite.KerbOffset - 0.6f;
    private const float ForecourtDepth = 7f;
    private const float ForecourtTop = 0.15f;
    private const float CanopyHeight = 5.2f;
    private const float CanopyLength = 18f;
    private const float PumpOffset = ForecourtEdge - 2.2f;
    private const float PostOffset = ForecourtEdge - 4.8f;

    public static void Build(Scene scene, StationFrame site, Palette palette, StationMaterials materials)
    {
        var station = scene.CreateObject(site.Name);
        const float forecourtMiddle = ForecourtEdge - ForecourtDepth / 2f;
        Piece(scene, site, station, "Forecourt", materials.Forecourt, 0f, forecourtMiddle, 0f,
            new Vector3(ForecourtDepth, ForecourtTop, FuelStationSite.Reach * 2f));
        Canopy(scene, site, station, materials);
        Pumps(scene, site, station, materials);
        BayLines(scene, site, station, palette.WhitePaint);
        Volume(scene, site, "Front", FuelStationSite.VolumeAlong);
        Volume(scene, site, "Back", -FuelStationSite.VolumeAlong);
    }

    private static void Canopy(Scene scene, StationFrame site, SceneObject station, StationMaterials materials)
    {
        // Held up from the forecourt only, so the roof reaches out over the bay with no post in the road.
        const float inner = FuelStationSite.KerbOffset + FuelStationSite.BayWidth + 0.7f;
        const float outer = PostOffset - 1f;
        foreach (var along in (ReadOnlySpan<float>)[-CanopyLength / 2f + 1.5f, CanopyLength / 2f - 1.5f])
        {
            Piece(scene, site, station, "Canopy Post", materials.Post, along, PostOffset, ForecourtTop,
                new Vector3(0.5f, CanopyHeight - ForecourtTop, 0.5f), PrimitiveShape.Cylinder);
        }

        Piece(scene, site, station, "Canopy Roof", materials.Canopy, 0f, (inner + outer) / 2f, CanopyHeight,
            new Vector3(inner - outer, 0.5f, CanopyLength));
        Piece(scene, site, station, "Canopy Band", materials.Band, 0f, inner + 0.05f, CanopyHeight - 0.1f,
            new Vector3(0.1f, 0.7f, CanopyLength));
        Piece(scene, site, station, "Station Sign", materials.Band, -FuelStationSite.Reach + 0.8f, ForecourtEdge - 0.8f, ForecourtTop,
            new Vector3(0.3f, 6f, 1.6f));
    }

    private static void Pumps(Scene scene, StationFrame site, SceneObject station, StationMaterials materials)
    {
        Piece(scene, site, station, "Pump Island", materials.Island, 0f, PumpOffset, ForecourtTop, new Vector3(1.2f, 0.2f, 9f));
        foreach (var along in (ReadOnlySpan<float>)[-2.5f, 2.5f])
        {
            Piece(scene, site, station, "Pump", materials.Pump, along, PumpOffset, ForecourtTop + 0.2f, new Vector3(0.7f, 1.8f, 1f));
            Piece(scene, site, station, "Pump Face", materials.PumpFace, along, PumpOffset + 0.36f, ForecourtTop + 1.2f,
                new Vector3(0.04f, 0.5f, 0.7f));
        }
    }

    /// <summary>The painted outline of the bay: a line along its inner edge and one across each end.</summary>
    private static void BayLines(Scene scene, StationFrame site, SceneObject station, Material paint)
    {
        const float inner = FuelStationSite.KerbOffset + FuelStationSite.BayWidth;
        Piece(scene, site, station, "Bay Line", paint, 0f, inner - 0.1f, 0.09f, new Vector3(0.2f, 0.02f, FuelStationSite.BayLength));
        foreach (var end in (ReadOnlySpan<float>)[-FuelStationSite.BayLength / 2f, FuelStationSite.BayLength / 2f])
        {
            Piece(scene, site, station, "Bay End Line", paint, end, Perjalanan.LaneOffset, 0.09f,
                new Vector3(FuelStationSite.BayWidth, 0.02f, 0.2f));
        }
    }

    /// <summary>One of the two volumes across the bay, up to above the bus's sensors.</summary>
    private static void Volume(Scene scene, StationFrame site, string tag, float along)
    {
        var volume = scene.CreateObject($"{site.Name} {tag}");
        volume.Tag = tag;
        volume.Transform.LocalPosition = site.Point(along, Perjalanan.LaneOffset, 0f);
        volume.Transform.LocalEulerAngles = new Vector3(0f, site.Yaw, 0f);
        volume.TriggerVolume(new Vector3(FuelStationSite.BayWidth, 3f, FuelStationSite.VolumeLength), new Vector3(0f, 1.5f, 0f));
    }

    /// <summary>A static shape whose size is (across, height, along) and whose bottom sits <paramref name="lift"/> above the road.</summary>
    private static void Piece(Scene scene, StationFrame site, SceneObject station, string name, Material material, float along,
        float offset, float lift, Vector3 size, PrimitiveShape shape = PrimitiveShape.Box) =>
        scene.Shape(name, shape, material, site.Point(along, offset, lift + size.Y / 2f), size, site.Yaw, parent: station, isStatic: true);
}
