using System.Numerics;
using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes.Stops;

/// <summary>Places shapes in a stop site's own frame: metres along the road from the bay's middle and across from the centre line.</summary>
public static class SitePieces
{
    /// <summary>
    /// A shape whose size is (across, height, along) and whose bottom sits <paramref name="lift"/> above the road
    /// surface, turned with the road.
    /// </summary>
    public static SceneObject Piece(this Scene scene, StopSite site, string name, PrimitiveShape shape, Material material,
        float along, float offset, float lift, Vector3 size, bool isStatic = true) =>
        scene.Shape(name, shape, material, site.Point(along, offset, lift + size.Y / 2f), size, site.Yaw, isStatic: isStatic);

    /// <summary>A floating diamond over the bay that shows the driver where to stop; not static, as it is switched off.</summary>
    public static SceneObject Marker(this Scene scene, StopSite site, StopMaterials materials)
    {
        var marker = scene.CreateObject("Tanda");
        var diamond = scene.Shape("Marker", PrimitiveShape.Box, materials.Marker, site.Point(0f, Perjalanan.LaneOffset, 6f),
            new Vector3(1.4f, 1.4f, 0.15f), parent: marker);
        diamond.Transform.LocalEulerAngles = new Vector3(0f, site.Yaw, 45f);
        return marker;
    }

    /// <summary>The painted outline of the bay: a line along its inner edge and one across each end.</summary>
    public static void BayLines(this Scene scene, StopSite site, Material paint)
    {
        const float middle = (StopSite.KerbOffset + StopSite.LaneLineOffset) / 2f;
        scene.Piece(site, "Bay Line", PrimitiveShape.Box, paint, 0f, StopSite.LaneLineOffset - 0.1f, 0.09f,
            new Vector3(0.2f, 0.02f, StopSite.BayLength));
        foreach (var end in (ReadOnlySpan<float>)[-StopSite.BayLength / 2f, StopSite.BayLength / 2f])
        {
            scene.Piece(site, "Bay End Line", PrimitiveShape.Box, paint, end, middle, 0.09f, new Vector3(StopSite.BayWidth, 0.02f, 0.2f));
        }
    }

    /// <summary>The trigger of a stop that tests the bus's two stop sensors: a strip down the middle of the bay.</summary>
    public static SceneObject SensorStrip(this Scene scene, StopSite site, string name) =>
        scene.BayTrigger(site, name, StopSite.SensorStripSize, Perjalanan.LaneOffset);

    /// <summary>The trigger of a stop entered by the bus frame or by "tugu": the lane from the lane line to the top of the kerb.</summary>
    public static SceneObject KerbTrigger(this Scene scene, StopSite site, string name) =>
        scene.BayTrigger(site, name, StopSite.KerbTriggerSize, (StopSite.LaneLineOffset + StopSite.KerbTriggerEdge) / 2f);

    private static SceneObject BayTrigger(this Scene scene, StopSite site, string name, Vector3 size, float offset)
    {
        var trigger = scene.CreateObject(name);
        trigger.Transform.LocalPosition = site.Point(0f, offset, 0f);
        trigger.Transform.LocalEulerAngles = new Vector3(0f, site.Yaw, 0f);
        trigger.TriggerVolume(size, new Vector3(0f, size.Y / 2f, 0f));
        return trigger;
    }
}
