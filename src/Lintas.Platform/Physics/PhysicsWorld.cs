using System.Numerics;
using Lintas.Platform.Core;

namespace Lintas.Platform.Physics;

/// <summary>
/// Rigid bodies, colliders and their contacts for one engine. Each step: the vehicles' own simulation, integration
/// of the dynamic bodies, solid contacts, then trigger contacts.
/// </summary>
/// <remarks>
/// Colliders without a body live in a grid and cost nothing while they stay put; only colliders that belong to a
/// body look for contacts, among the grid cells they cover and among each other. Nothing is allocated per step
/// once the lists have grown to the scene's size.
/// </remarks>
public sealed class PhysicsWorld
{
    private const float GroundNormalY = 0.7f;

    private readonly List<Rigidbody> bodies = [];
    private readonly List<Collider> colliders = [];
    private readonly List<Collider> moving = [];
    private readonly List<Collider> candidates = [];
    private readonly List<IStepHook> hooks = [];
    private readonly StaticGrid grid = new();
    private readonly TriggerContacts triggers;
    private int nextId;
    private bool collidersRemoved;

    internal PhysicsWorld(ComponentRegistry components) => triggers = new TriggerContacts(components);

    /// <summary>Metres per second squared.</summary>
    public Vector3 Gravity { get; } = new(0f, -9.81f, 0f);

    /// <summary>
    /// The nearest solid collider along the ray within <paramref name="maxDistance"/> metres; triggers, colliders of
    /// <paramref name="ignore"/> and colliders that contain the origin are passed through.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit, Rigidbody? ignore = null)
    {
        hit = default;
        if (!(direction.LengthSquared() > 0f) || !(maxDistance >= 0f))
        {
            return false;
        }

        var unit = Vector3.Normalize(direction);
        Refresh();
        candidates.Clear();
        grid.QueryRay(origin, unit, maxDistance, candidates);
        candidates.AddRange(moving);
        var found = false;
        var nearest = maxDistance;
        foreach (var collider in candidates)
        {
            if (collider.IsTrigger || !collider.IsLive || (ignore is not null && collider.Body == ignore) ||
                !collider.Box.Raycast(origin, unit, nearest, out var distance, out var normal))
            {
                continue;
            }

            nearest = distance;
            hit = new RaycastHit(collider, origin + unit * distance, normal, distance);
            found = true;
        }

        return found;
    }

    internal void Register(Collider collider)
    {
        collider.Id = nextId++;
        collider.Registered = true;
        colliders.Add(collider);
    }

    internal void Unregister(Collider collider)
    {
        if (!collider.Registered)
        {
            return;
        }

        collider.Registered = false;
        collidersRemoved = true;
        if (collider.InGrid)
        {
            grid.Remove(collider);
        }

        if (collider.Moving)
        {
            moving.Remove(collider);
            collider.Moving = false;
        }

        collider.Body?.Colliders.Remove(collider);
        collider.Body = null;
    }

    internal void Register(Rigidbody body)
    {
        body.Id = nextId++;
        body.Registered = true;
        bodies.Add(body);
        foreach (var collider in body.Object.GetComponentsInChildren<Collider>(includeInactive: true))
        {
            collider.BodyStale = true;
        }
    }

    internal void Unregister(Rigidbody body)
    {
        body.Registered = false;
        bodies.Remove(body);
        foreach (var collider in body.Colliders)
        {
            collider.BodyStale = true;
        }
    }

    internal void AddHook(IStepHook hook)
    {
        if (!hooks.Contains(hook))
        {
            hooks.Add(hook);
        }
    }

    internal void RemoveHook(IStepHook hook) => hooks.Remove(hook);

    internal void Step(float deltaTime)
    {
        for (var i = 0; i < hooks.Count; i++)
        {
            hooks[i].BeforeIntegration(deltaTime);
        }

        foreach (var body in bodies)
        {
            if (body.IsDynamic)
            {
                body.Integrate(deltaTime, Gravity);
            }
        }

        Refresh();
        ResolveSolidContacts();
        FindTriggerContacts();
        triggers.Dispatch();
    }

    /// <summary>Brings each collider's body, box and grid cells up to date with what moved or changed since.</summary>
    private void Refresh()
    {
        if (collidersRemoved)
        {
            colliders.RemoveAll(static collider => !collider.Registered);
            collidersRemoved = false;
        }

        foreach (var collider in colliders)
        {
            if (collider.BodyStale || collider.SeenTransformVersion != collider.Transform.Version ||
                collider.SeenShapeVersion != collider.ShapeVersion)
            {
                Refresh(collider);
            }
        }
    }

    private void Refresh(Collider collider)
    {
        collider.BodyStale = false;
        var body = collider.Object.GetComponentInParent<Rigidbody>();
        if (body is { Registered: false })
        {
            body = null;
        }

        if (body != collider.Body)
        {
            collider.Body?.Colliders.Remove(collider);
            body?.Colliders.Add(collider);
            collider.Body = body;
        }

        if (collider.InGrid)
        {
            grid.Remove(collider);
        }

        collider.Box = collider.ComputeWorldBox();
        collider.SeenTransformVersion = collider.Transform.Version;
        collider.SeenShapeVersion = collider.ShapeVersion;
        if (body is null)
        {
            if (collider.Moving)
            {
                moving.Remove(collider);
                collider.Moving = false;
            }

            grid.Insert(collider);
        }
        else if (!collider.Moving)
        {
            moving.Add(collider);
            collider.Moving = true;
        }
    }

    /// <summary>Pushes each dynamic body out of the solid colliders it sank into and stops its motion into them.</summary>
    private void ResolveSolidContacts()
    {
        foreach (var body in bodies)
        {
            body.Grounded = false;
        }

        foreach (var body in bodies)
        {
            if (!body.IsDynamic)
            {
                continue;
            }

            var own = body.Colliders;
            for (var i = 0; i < own.Count; i++)
            {
                var collider = own[i];
                if (collider.IsTrigger || !collider.IsLive)
                {
                    continue;
                }

                GatherNear(collider, 0);
                foreach (var other in candidates)
                {
                    if (!other.IsTrigger && other.IsLive && other.Body != body && collider.Box.BoundsOverlap(other.Box) &&
                        OrientedBox.Penetrates(collider.Box, other.Box, out var normal, out var depth))
                    {
                        Separate(body, other.Body is { IsDynamic: true } pushed ? pushed : null, normal, depth);
                    }
                }
            }
        }
    }

    private static void Separate(Rigidbody body, Rigidbody? other, Vector3 normal, float depth)
    {
        var share = other is null ? 1f : other.Mass / (body.Mass + other.Mass);
        body.Shift(normal * (depth * share));
        StopApproach(body, normal);
        if (other is not null)
        {
            other.Shift(-normal * (depth * (1f - share)));
            StopApproach(other, -normal);
        }
    }

    private static void StopApproach(Rigidbody body, Vector3 normal)
    {
        var approach = Vector3.Dot(body.Velocity, normal);
        if (approach < 0f)
        {
            body.Velocity -= normal * approach;
        }

        if (normal.Y > GroundNormalY)
        {
            body.Grounded = true;
        }
    }

    private void FindTriggerContacts()
    {
        triggers.BeginStep();
        for (var i = 0; i < moving.Count; i++)
        {
            var collider = moving[i];
            if (!collider.IsLive)
            {
                continue;
            }

            GatherNear(collider, i + 1);
            foreach (var other in candidates)
            {
                if ((collider.IsTrigger || other.IsTrigger) && other.IsLive && other.Body != collider.Body &&
                    collider.Box.BoundsOverlap(other.Box) && OrientedBox.Penetrates(collider.Box, other.Box, out _, out _))
                {
                    triggers.Add(collider, other);
                }
            }
        }
    }

    /// <summary>
    /// Fills <see cref="candidates"/> with the colliders that may touch <paramref name="collider"/>: those of the
    /// grid, and other bodies' colliders from <paramref name="firstMoving"/> on (later ones only, to meet each pair once).
    /// </summary>
    private void GatherNear(Collider collider, int firstMoving)
    {
        candidates.Clear();
        grid.Query(collider.Box.Min, collider.Box.Max, candidates);
        for (var i = firstMoving; i < moving.Count; i++)
        {
            var other = moving[i];
            if (other.Body != collider.Body && collider.Box.BoundsOverlap(other.Box))
            {
                candidates.Add(other);
            }
        }
    }
}
