/*
 * Builds box colliders and rigidbodies for test scenes and advances the engine by whole physics
 * steps. Box returns the collider, whose Object can go straight to Body, and PhysicsFrames then
 * runs one step per frame, so tests can count steps exactly.
 */
using System.Numerics;
using Lintas.Platform.Core;
using Lintas.Platform.Physics;
using Lintas.Platform.Scenes;
using Lintas.Platform.Timing;

namespace Lintas.Platform.Tests.Physics;

/// <summary>Boxes and bodies placed in one line each, for the physics and vehicle tests.</summary>
internal static class PhysicsAuthoring
{
    /// <summary>A frame length that runs exactly one physics step.</summary>
    public const float StepFrame = GameClock.FixedDeltaTime;

    /// <summary>
    /// Position is relative to the parent, so it is a world position only for a box without one.
    /// </summary>
    public static BoxCollider Box(this Scene scene, string name, Vector3 position, Vector3 size, bool trigger = false,
        SceneObject? parent = null)
    {
        var sceneObject = scene.CreateObject(name, parent);
        sceneObject.Transform.LocalPosition = position;
        var collider = sceneObject.AddComponent<BoxCollider>();
        collider.Size = size;
        collider.IsTrigger = trigger;
        return collider;
    }

    public static Rigidbody Body(this SceneObject sceneObject, bool kinematic = false, bool gravity = true)
    {
        var body = sceneObject.AddComponent<Rigidbody>();
        body.IsKinematic = kinematic;
        body.UseGravity = gravity;
        return body;
    }

    public static void PhysicsFrames(this TestEngine test, int count) => test.Frames(count, StepFrame);
}
