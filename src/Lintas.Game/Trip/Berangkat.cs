using System.Numerics;
using Lintas.Platform.Core;

namespace Lintas.Game.Trip;

/// <summary>Puts the bus at the departure city's start point and shows that city's object, or shows the free ride.</summary>
public sealed class Berangkat : Behaviour
{
    /// <summary>Shown when no departure city is set; set in the scene.</summary>
    public SceneObject FreeRide = null!;

    public SceneObject Jakarta = null!;
    public SceneObject Bandung = null!;
    public SceneObject Solo = null!;
    public SceneObject Jogja = null!;
    public SceneObject Semarang = null!;
    public SceneObject Surabaya = null!;

    /// <summary>The player's bus, moved to the start point; set in the scene.</summary>
    public SceneObject Bus = null!;

    protected override void Start()
    {
        var departure = Engine.Settings.GetString("Berangkat");
        if (departure == "")
        {
            // A free ride starts wherever the scene put the bus, not at the Jakarta start.
            FreeRide.SetActive(true);
            return;
        }

        (Vector3 Start, SceneObject? City) place = departure switch
        {
            "jakarta" => (new Vector3(1574f, 10f, 3414f), Jakarta),
            "bandung" => (new Vector3(3115f, 10f, 2372f), Bandung),
            "semarang" => (new Vector3(7541f, 10f, 2376f), Semarang),
            "solo" => (new Vector3(8180f, 10f, 1508f), Solo),
            "jogja" => (new Vector3(7457f, 10f, 1187f), Jogja),
            "surabaya" => (new Vector3(11120f, 10f, 2123f), Surabaya),
            _ => (Vector3.Zero, null),
        };
        if (place.City is null)
        {
            return;
        }

        Bus.Transform.Position = place.Start;
        place.City.SetActive(true);
    }
}
