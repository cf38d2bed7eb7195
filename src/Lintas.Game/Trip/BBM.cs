using System.Numerics;
using Lintas.Platform.Core;
using Lintas.Platform.Physics;
using Lintas.Platform.UI;

namespace Lintas.Game.Trip;

/// <summary>
/// The fuel gauge on the bus: the tank empties with the distance driven, a fuel station's countdown refills it
/// while the bus is held still, and an empty tank stops the bus for good.
/// </summary>
public sealed class BBM : Behaviour
{
    public const string Format = "{0:#,###.#} L";
    private const float Tank = 200f;
    private const float StartReserve = 30f;
    private const float MetresPerUnit = 10.5f;
    private const float LitresPerUnit = 0.5f;
    private const float LitresPerSecond = 3f;
    private const float RefuellingScale = 1.5f;

    private readonly GaugeText litres = new(Format);

    /// <summary>The local position at the end of the previous frame.</summary>
    public Vector3 lastPosition;

    /// <summary>Metres of local-position change divided by <see cref="MetresPerUnit"/>, summed over all frames.</summary>
    public float distanceTravelled;

    /// <summary>Fuel used.</summary>
    public float Gas;

    /// <summary>What is left of the 200 litres.</summary>
    public float Sapi;

    /// <summary>The fuel shown, in litres: <see cref="Sapi"/> plus <see cref="TimeLeft"/>.</summary>
    public float Kucing;

    /// <summary>Fuel on top of the 200: the start's 30 plus all that fuel stations have added.</summary>
    public float TimeLeft;

    /// <summary>Out-of-fuel marker; set in the scene.</summary>
    public SceneObject TandaHabis = null!;

    /// <summary>The fuel counter panel, a UI element placed in screen pixels; set in the scene.</summary>
    public SceneObject Counterku = null!;

    /// <summary>Set in the scene; the gauge neither reads nor writes it.</summary>
    public Text JarakTempuh = null!;

    /// <summary>The fuel text; set in the scene.</summary>
    public Text BBMKU = null!;

    /// <summary>The bus whose rigid body is frozen and released; set in the scene.</summary>
    public SceneObject Bus = null!;

    /// <summary>Shown while fuel is being added; set in the scene.</summary>
    public SceneObject StartMenu = null!;

    /// <summary>Shown once the tank is full while the bus is still in the station; set in the scene.</summary>
    public SceneObject FinishMenu = null!;

    /// <summary>The fuel station's countdown panel; set in the scene.</summary>
    public SceneObject TimerCountMen = null!;

    /// <summary>The on-screen driving controls, the group the pause also hides; set in the scene.</summary>
    public SceneObject Control = null!;

    private float endTime;

    /// <summary>Countdown number; set in the scene.</summary>
    public Text CountDownText = null!;

    private bool collidedA;
    private bool collidedB;

    protected override void Start()
    {
        lastPosition = Transform.LocalPosition;
        TimeLeft = StartReserve;
    }

    protected override void Update()
    {
        var position = Transform.LocalPosition;
        distanceTravelled += Vector3.Distance(position, lastPosition) / MetresPerUnit;
        lastPosition = position;
        Gas = LitresPerUnit * distanceTravelled;
        Sapi = Tank - Gas;
        FuelStation();
        Kucing = Sapi + TimeLeft;
        if (Kucing <= 0f)
        {
            TandaHabis.SetActive(true);
            Control.SetActive(false);
            Freeze(true);
        }

        litres.Show(BBMKU, Kucing);
    }

    protected override void OnTriggerEnter(Collider other) =>
        CountdownZone.Sense(other, entering: true, "Front", "Back", ref collidedA, ref collidedB);

    protected override void OnTriggerExit(Collider other) =>
        CountdownZone.Sense(other, entering: false, "Front", "Back", ref collidedA, ref collidedB);

    /// <summary>The station's countdown; once complete, tests the fuel shown at the end of the previous frame.</summary>
    private void FuelStation()
    {
        var now = Engine.Time.Time;
        if (!(collidedA && collidedB))
        {
            TimerCountMen.SetActive(false);
            CountdownZone.Restart(ref endTime, now, CountDownText);
            FinishMenu.SetActive(false);
            return;
        }

        var seconds = CountdownZone.Running(endTime, now, TimerCountMen, CountDownText);
        CountdownZone.Show(CountDownText, seconds);
        if (seconds >= 0)
        {
            return;
        }

        TimerCountMen.SetActive(false);
        if (Kucing < Tank)
        {
            TimeLeft += LitresPerSecond * Engine.Time.DeltaTime;
            StartMenu.SetActive(true);
            Control.SetActive(false);
            PlaceCounter(new Vector2(Engine.Screen.Width / 2, Engine.Screen.Height / 2), RefuellingScale);
            Freeze(true);
        }
        else if (Kucing > Tank)
        {
            StartMenu.SetActive(false);
            FinishMenu.SetActive(true);
            Control.SetActive(true);
            PlaceCounter(new Vector2(50f, Engine.Screen.Height - 25), 1f);
            Freeze(false);
        }
    }

    /// <summary>Moves the counter's pivot to a screen point, whatever its anchors.</summary>
    private void PlaceCounter(Vector2 screenPoint, float scale)
    {
        var rect = Counterku.GetComponent<RectTransform>()!;
        rect.AnchoredPosition += screenPoint - rect.Position;
        rect.Scale = new Vector2(scale);
    }

    private void Freeze(bool frozen) => Bus.GetComponent<Rigidbody>()!.IsKinematic = frozen;
}
