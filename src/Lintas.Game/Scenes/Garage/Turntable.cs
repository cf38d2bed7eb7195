using System.Numerics;
using Lintas.Platform.Core;

namespace Lintas.Game.Scenes.Garage;

/// <summary>Turns the showroom platform, and the bus standing on it, slowly about the upright axis.</summary>
public sealed class Turntable : Behaviour
{
    public float DegreesPerSecond;

    protected override void Update() => Transform.Rotate(new Vector3(0f, DegreesPerSecond * Engine.Time.DeltaTime, 0f));
}
