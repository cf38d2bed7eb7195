using System.Numerics;
using Lintas.Platform.Core;
using Lintas.Platform.Physics;

namespace Lintas.Game.Trip;

/// <summary>Spins a pickup about its own chosen axes; its collider becomes a trigger, so nothing bumps into it.</summary>
public sealed class coinRotate : Behaviour
{
    /// <summary>Degrees per second.</summary>
    public float myRotationSpeed = 180f;

    public bool isRotateX;
    public bool isRotateY;
    public bool isRotateZ;

    // Nothing sets it, so every pickup turns by negative angles.
    private readonly bool positiveRotation = false;
    private int posOrNeg = 1;

    protected override void Start()
    {
        GetComponent<Collider>()!.IsTrigger = true;
        if (!positiveRotation)
        {
            posOrNeg = -1;
        }
    }

    protected override void Update()
    {
        var angle = myRotationSpeed * Engine.Time.DeltaTime * posOrNeg;
        if (isRotateX)
        {
            Transform.Rotate(new Vector3(angle, 0f, 0f));
        }

        if (isRotateY)
        {
            Transform.Rotate(new Vector3(0f, angle, 0f));
        }

        if (isRotateZ)
        {
            Transform.Rotate(new Vector3(0f, 0f, angle));
        }
    }
}
