using System.Numerics;
using Lintas.Platform.Core;

namespace Lintas.Game.Tests.Trip;

/// <summary>Moves its object to the next queued local position at the start of each physics step, so contacts can change between two frames.</summary>
internal sealed class StepShuttle : Behaviour
{
    public Queue<Vector3> Moves { get; } = new();

    protected override void FixedUpdate()
    {
        if (Moves.TryDequeue(out var position))
        {
            Transform.LocalPosition = position;
        }
    }
}
