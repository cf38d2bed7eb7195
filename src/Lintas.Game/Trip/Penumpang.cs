using Lintas.Platform.Core;
using Lintas.Platform.Physics;
using Lintas.Platform.UI;

namespace Lintas.Game.Trip;

/// <summary>A boarding stop that waits: once the bus has stood in the bay for five seconds, its five passengers walk to it.</summary>
public sealed class Penumpang : PassengerStop
{
    /// <summary>Brake prompt, on from the countdown's 2; set in the scene.</summary>
    public SceneObject Rem = null!;

    /// <summary>Countdown panel; set in the scene.</summary>
    public SceneObject TimerCountMen = null!;

    /// <summary>Stop marker, switched off for good at the countdown's 2; set in the scene.</summary>
    public SceneObject Tanda = null!;

    private float endTime;

    /// <summary>Countdown number; set in the scene.</summary>
    public Text CountDownText = null!;

    private bool collidedA;
    private bool collidedB;

    protected override void Update()
    {
        var now = Engine.Time.Time;
        if (!(collidedA && collidedB))
        {
            CountdownZone.Restart(ref endTime, now, CountDownText);
            Rem.SetActive(false);
            TimerCountMen.SetActive(false);
            return;
        }

        var seconds = CountdownZone.Running(endTime, now, TimerCountMen, CountDownText);
        CountdownZone.Show(CountDownText, seconds);
        if (seconds > 2)
        {
            return;
        }

        Tanda.SetActive(false);
        Rem.SetActive(true);
        if (seconds >= 0)
        {
            return;
        }

        TimerCountMen.SetActive(false);
        ReleasePassengers();
    }

    protected override void OnTriggerEnter(Collider other) =>
        CountdownZone.Sense(other, entering: true, "PFront", "PBack", ref collidedA, ref collidedB);

    protected override void OnTriggerExit(Collider other) =>
        CountdownZone.Sense(other, entering: false, "PFront", "PBack", ref collidedA, ref collidedB);
}
