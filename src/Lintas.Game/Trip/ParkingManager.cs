using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.UI;

namespace Lintas.Game.Trip;

/// <summary>A parking box: once the bus has stood in it, both ends covered, for five seconds, the finish menu is shown.</summary>
public sealed class ParkingManager : Behaviour
{
    private static readonly Color Free = new(1f, 1f, 1f, 1f);
    private static readonly Color Occupied = new(0f, 1f, 0f, 1f);

    /// <summary>Front flag, written by the box's front sensor; the scene may preset it.</summary>
    public bool tFront;

    /// <summary>Back flag, written by the box's back sensor; the scene may preset it.</summary>
    public bool tBack;

    /// <summary>Shown when parking completes, hidden whenever the box is not fully occupied; set in the scene.</summary>
    public SceneObject FinishMenu = null!;

    /// <summary>Countdown panel; set in the scene.</summary>
    public SceneObject TimerCountMen = null!;

    /// <summary>Marker shown while the box is not fully occupied; set in the scene.</summary>
    public SceneObject Tanda = null!;

    private float endTime;

    /// <summary>Countdown number; set in the scene.</summary>
    public Text CountDownText = null!;

    /// <summary>The box's marking: green while occupied, white otherwise; set in the scene.</summary>
    public MeshRenderer ParkRenderer = null!;

    protected override void Update()
    {
        var now = Engine.Time.Time;
        if (!(tFront && tBack))
        {
            TimerCountMen.SetActive(false);
            CountdownZone.Restart(ref endTime, now, CountDownText);

            // The renderer's own material, so boxes that share the authored one keep their colour.
            ParkRenderer.Material.Color = Free;
            FinishMenu.SetActive(false);
            Tanda.SetActive(true);
            return;
        }

        ParkRenderer.Material.Color = Occupied;
        TimerCountMen.SetActive(true);
        Tanda.SetActive(false);
        CountDownText.Object.SetActive(true);
        var seconds = CountdownZone.SecondsLeft(endTime, now);
        if (seconds < 0)
        {
            seconds = 0;
            TimerCountMen.SetActive(false);
            FinishMenu.SetActive(true);
        }

        CountdownZone.Show(CountDownText, seconds);
    }
}
