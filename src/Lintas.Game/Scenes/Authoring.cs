using System.Numerics;
using Lintas.Platform.Core;
using Lintas.Platform.Physics;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes;

/// <summary>Small helpers that keep the scene authoring code about what is placed, not how.</summary>
public static class Authoring
{
    public static SceneObject Shape(this Scene scene, string name, PrimitiveShape shape, Material material, Vector3 position,
        Vector3 scale, float yawDegrees = 0f, SceneObject? parent = null, bool isStatic = false)
    {
        var sceneObject = scene.CreateObject(name, parent);
        sceneObject.Transform.LocalPosition = position;
        sceneObject.Transform.LocalScale = scale;
        sceneObject.Transform.LocalEulerAngles = new Vector3(0f, yawDegrees, 0f);
        var renderer = sceneObject.AddComponent<MeshRenderer>();
        renderer.Shape = shape;
        renderer.SharedMaterial = material;
        renderer.IsStatic = isStatic;
        return sceneObject;
    }

    public static SceneObject MeshObject(this Scene scene, string name, Mesh mesh, Material material, SceneObject? parent = null)
    {
        var sceneObject = scene.CreateObject(name, parent);
        var renderer = sceneObject.AddComponent<MeshRenderer>();
        renderer.Shape = PrimitiveShape.Custom;
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
        renderer.IsStatic = true;
        return sceneObject;
    }

    /// <summary>A box collider filling the object's unit cube, so it matches a box shape of the same scale.</summary>
    public static BoxCollider Solid(this SceneObject sceneObject)
    {
        var collider = sceneObject.AddComponent<BoxCollider>();
        collider.Size = Vector3.One;
        return collider;
    }

    /// <summary>A trigger volume of the given size around the object's origin.</summary>
    public static BoxCollider TriggerVolume(this SceneObject sceneObject, Vector3 size, Vector3 centre = default)
    {
        var collider = sceneObject.AddComponent<BoxCollider>();
        collider.Size = size;
        collider.Center = centre;
        collider.IsTrigger = true;
        return collider;
    }

    /// <summary>Yaw in degrees that turns the forward axis (+Z) along an XZ direction.</summary>
    public static float YawOf(Vector2 direction) => MathF.Atan2(direction.X, direction.Y) * (180f / MathF.PI);
}
