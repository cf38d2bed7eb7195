using System.Numerics;
using Lintas.Platform.Core;
using Lintas.Platform.Physics;

namespace Lintas.Game.Garage;

/// <summary>Orbits the camera around its target: the mouse turns it, the scroll wheel zooms, both eased.</summary>
public sealed class CamMouseOrbit : Behaviour
{
    public Transform? target;
    public float distance = 10f;
    public int xSpeed = 5;
    public float ySpeed = 2.5f;
    public float distSpeed = 10f;
    public float yMinLimit = -20f;
    public float yMaxLimit = 80f;
    public float distMinLimit = 5f;
    public float distMaxLimit = 50f;
    public float orbitDamping = 4f;
    public float distDamping = 4f;
    public float x;
    public float y;
    public float dist = 10f;

    // Beyond this many degrees of wrapping the angle is brought near in one step: a loop of whole turns would take
    // ages, and past about 8.6e9 adding a turn no longer changes a float at all.
    private const double WrapByLoopUpTo = 360.0 * 1024.0;

    /// <summary>
    /// Clamps an angle in degrees to [min, max], wrapping at 360; an angle outside goes to the nearer limit. An infinite
    /// angle gives the limit on its side, NaN the upper one.
    /// </summary>
    public static float ClampAngle(float a, float min, float max)
    {
        if (max < min)
        {
            max = TurnUpTo(max, min);
        }

        if (a > max)
        {
            a = TurnDownTo(a, max);
        }

        if (a < min)
        {
            a = TurnUpTo(a, min);
        }

        if (a <= max)
        {
            return a;
        }

        return a - (min + max) / 2f >= 180f ? min : max;
    }

    /// <summary>The first of <paramref name="angle"/> + whole turns that is at or above <paramref name="floor"/>.</summary>
    private static float TurnUpTo(float angle, float floor)
    {
        var gap = (double)floor - angle;
        if (!double.IsFinite(gap))
        {
            return floor;
        }

        if (gap > WrapByLoopUpTo)
        {
            return (float)(floor + PositiveRemainder(-gap));
        }

        while (angle < floor)
        {
            angle += 360f;
        }

        return angle;
    }

    /// <summary>The first of <paramref name="angle"/> - whole turns that is at or below <paramref name="ceiling"/>.</summary>
    private static float TurnDownTo(float angle, float ceiling)
    {
        var gap = (double)angle - ceiling;
        if (!double.IsFinite(gap))
        {
            return ceiling;
        }

        if (gap > WrapByLoopUpTo)
        {
            return (float)(ceiling - PositiveRemainder(-gap));
        }

        while (angle > ceiling)
        {
            angle -= 360f;
        }

        return angle;
    }

    private static double PositiveRemainder(double degrees) => (degrees % 360.0 + 360.0) % 360.0;

    protected override void Start()
    {
        var angles = Transform.EulerAngles;
        x = angles.Y;
        y = angles.X;
        if (GetComponent<Rigidbody>() is { } body)
        {
            // Physics adds no spin of its own, so stopping the present one and freezing keeps it from turning the camera.
            body.FreezeRotation = true;
            body.AngularVelocity = Vector3.Zero;
        }
    }

    protected override void LateUpdate()
    {
        if (target is null || !target.Object.IsAlive())
        {
            return;
        }

        var input = Engine.Input;
        var deltaTime = Engine.Time.DeltaTime;
        x += input.GetAxis("Mouse X") * xSpeed;
        y -= input.GetAxis("Mouse Y") * ySpeed;
        distance -= input.GetAxis("Mouse ScrollWheel") * distSpeed;
        y = ClampAngle(y, yMinLimit, yMaxLimit);
        distance = distance < distMinLimit ? distMinLimit : distance > distMaxLimit ? distMaxLimit : distance;
        dist += (distance - dist) * Math.Clamp(distDamping * deltaTime, 0f, 1f);

        // Limited like the distance's fraction, so a long frame never swings past the wanted view.
        var wanted = EulerMath.FromEuler(new Vector3(y, x, 0f));
        var rotation = Quaternion.Slerp(Transform.Rotation, wanted, Math.Clamp(orbitDamping * deltaTime, 0f, 1f));
        Transform.Rotation = rotation;
        Transform.Position = target.Position + Vector3.Transform(new Vector3(0f, 0f, -dist), rotation);
    }
}
