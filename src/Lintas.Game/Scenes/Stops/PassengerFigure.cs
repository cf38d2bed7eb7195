using System.Numerics;
using Lintas.Platform.Core;
using Lintas.Platform.Paths;
using Lintas.Platform.Physics;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes.Stops;

/// <summary>A standing person made of a body and a head; a waiting passenger also carries what lets it walk and board.</summary>
public static class PassengerFigure
{
    public const float Height = 1.7f;

    /// <summary>
    /// A passenger waiting at <paramref name="position"/> with a disabled path mover through <paramref name="path"/>.
    /// Its collider is a trigger on a kinematic body, so it reaches the bus's boarding trigger without shoving the bus.
    /// </summary>
    public static SceneObject Waiting(Scene scene, string name, string tag, Vector3 position, float yaw,
        IReadOnlyList<Vector3> path, Material shirt, StopMaterials materials)
    {
        var passenger = Standing(scene, name, position, yaw, shirt, materials, parent: null);
        passenger.Tag = tag;
        passenger.AddComponent<Rigidbody>().IsKinematic = true;
        passenger.TriggerVolume(new Vector3(0.6f, Height, 0.6f), new Vector3(0f, Height / 2f, 0f));
        var mover = passenger.AddComponent<PathMover>();
        mover.Waypoints = path;
        mover.Enabled = false;
        return passenger;
    }

    /// <summary>A figure that only stands there, as those who got off the bus do.</summary>
    public static SceneObject Standing(Scene scene, string name, Vector3 position, float yaw, Material shirt,
        StopMaterials materials, SceneObject? parent)
    {
        var figure = scene.CreateObject(name, parent);
        figure.Transform.Position = position;
        figure.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        scene.Shape("Figure Body", PrimitiveShape.Cylinder, shirt, new Vector3(0f, 0.65f, 0f), new Vector3(0.5f, 1.3f, 0.5f), parent: figure);
        scene.Shape("Figure Head", PrimitiveShape.Sphere, materials.Skin, new Vector3(0f, 1.48f, 0f), new Vector3(0.32f), parent: figure);
        return figure;
    }
}
