namespace Lintas.Platform.Physics;

/// <summary>Rigid bodies, colliders and their contacts for one engine.</summary>
public sealed class PhysicsWorld
{
    internal void Step(float deltaTime)
    {
    }
}
