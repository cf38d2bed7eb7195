using Lintas.Platform.Core;
using Lintas.Platform.Physics;
using Lintas.Platform.UI;

namespace Lintas.Game.Trip;

/// <summary>
/// A boarding stop that does not wait: its five passengers set off as soon as the bus stands in the bay, while the
/// countdown runs beside them for show.
/// </summary>
public sealed class PenumpangKu : PassengerStop
{
    /// <summary>Brake prompt, on while the bus stands in the bay; set in the scene.</summary>
    public SceneObject Rem = null!;

    /// <summary>Hold and pull-away prompts: the scene may set them, this stop never switches them.</summary>
    public SceneObject? Tahan;
    public SceneObject? Tarik;

    /// <summary>Countdown panel; set in the scene.</summary>
    public SceneObject TimerCountMen = null!;

    /// <summary>Scene data only: this stop neither reads nor writes it.</summary>
    public int coins;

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
        if (seconds < 0)
        {
            TimerCountMen.SetActive(false);
        }

        Rem.SetActive(true);
        ReleasePassengers();
    }

    protected override void OnTriggerEnter(Collider other) =>
        CountdownZone.Sense(other, entering: true, "PFront", "PBack", ref collidedA, ref collidedB);

    protected override void OnTriggerExit(Collider other) =>
        CountdownZone.Sense(other, entering: false, "PFront", "PBack", ref collidedA, ref collidedB);
}
