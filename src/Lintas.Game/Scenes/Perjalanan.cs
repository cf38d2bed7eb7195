using System.Numerics;
using Lintas.Game.Flow;
using Lintas.Game.Scenes.Road;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes;

/// <summary>The driving scene: the road world's chunk loader and the bus at the free-ride start.</summary>
public static class Perjalanan
{
    public const string Name = "Perjalanan";

    /// <summary>Where the free ride starts: on the road of the first chunk, east of the Jakarta terminal.</summary>
    public const float FreeRideStartX = 1720f;

    /// <summary>Traffic keeps left: the eastbound slow lane is this far left of the centre line.</summary>
    public const float LaneOffset = -5.25f;

    public static void Build(Scene scene)
    {
        var (position, yaw) = FreeRideStart();
        DrivingScene.Build(scene, flow => flow.AddComponent<SceneManagerTutorial>(), flow => flow.AddComponent<backBus>(), position, yaw,
            withTrip: true);
    }

    /// <summary>The free-ride start on the road, at spawn height, facing east along it.</summary>
    public static (Vector3 Position, float Yaw) FreeRideStart()
    {
        var sample = RoadLayout.FirstSampleEastOf(FreeRideStartX);
        var direction = RoadLayout.DirectionAt(sample);
        var right = new Vector2(direction.Y, -direction.X);
        var point = RoadLayout.CentreLine[sample] + right * LaneOffset;
        return (new Vector3(point.X, RoadLayout.SurfaceHeight + 1f, point.Y), Authoring.YawOf(direction));
    }
}
