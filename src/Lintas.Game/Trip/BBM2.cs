using System.Numerics;
using Lintas.Platform.Core;
using Lintas.Platform.UI;

namespace Lintas.Game.Trip;

/// <summary>The unit gauge: what is left of 200 units as its object moves; it is never refilled.</summary>
public sealed class BBM2 : Behaviour
{
    public const string Format = "{0:#,###.#} Unit";
    private const float Units = 200f;
    private const float MetresPerUnit = 12.5f;
    private const float UsedPerUnit = 0.5f;

    private readonly GaugeText units = new(Format);

    /// <summary>The local position at the end of the previous frame.</summary>
    public Vector3 lastPosition;

    /// <summary>Metres of local-position change divided by <see cref="MetresPerUnit"/>, summed.</summary>
    public float distanceTravelled;

    public float Gas;

    /// <summary>What is left of the 200 units.</summary>
    public float Sapi;

    /// <summary>The gauge text; set in the scene.</summary>
    public Text JarakTempuh = null!;

    protected override void Start() => lastPosition = Transform.LocalPosition;

    protected override void Update()
    {
        var position = Transform.LocalPosition;
        distanceTravelled += Vector3.Distance(position, lastPosition) / MetresPerUnit;
        lastPosition = position;
        Gas = UsedPerUnit * distanceTravelled;
        Sapi = Units - Gas;
        units.Show(JarakTempuh, Sapi);
    }
}
