using System.Numerics;
using Lintas.Platform.Core;
using Lintas.Platform.UI;

namespace Lintas.Game.Trip;

/// <summary>The distance gauge: the straight line between two objects, in the world's "Km".</summary>
public sealed class Jarak : Behaviour
{
    public const string Format = "{0:#,###.#} Km";

    /// <summary>Metres of the world per "Km" shown: the world is Java at about 1:85.</summary>
    private const float MetresPerKm = 11.7f;

    private readonly GaugeText kilometres = new(Format);

    /// <summary>One end of the measured distance; set in the scene.</summary>
    public SceneObject? go1;

    /// <summary>The other end; set in the scene.</summary>
    public SceneObject? go2;

    /// <summary>The distance text; set in the scene.</summary>
    public Text nerd = null!;

    protected override void Update()
    {
        if (!go1.IsAlive() || !go2.IsAlive())
        {
            return;
        }

        kilometres.Show(nerd, Vector3.Distance(go1.Transform.Position, go2.Transform.Position) / MetresPerKm);
    }
}
