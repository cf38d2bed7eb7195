using System.Numerics;
using Lintas.Game.Scenes.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.UI;

namespace Lintas.Game.Scenes.Garage;

/// <summary>
/// Draws the saved trip on the route panel's map: the road between the start and the destination lit, a ring on the
/// start and the route's name. The destination's own ring is its "Ke" marker, which opens showing the saved one.
/// </summary>
public sealed class RouteView : Behaviour
{
    public static readonly Color RoadColour = Color.FromBytes(150, 156, 166);
    public static readonly Color RouteColour = Color.FromBytes(255, 210, 60);

    public readonly List<(Image Dot, int Sample)> Road = [];
    public readonly Dictionary<string, SceneObject> Markers = new(StringComparer.Ordinal);
    public readonly Dictionary<string, (Vector2 MapPoint, int Sample)> Cities = new(StringComparer.Ordinal);
    public (Vector2 MapPoint, int Sample) FreeRideStart;
    public RectTransform StartRing = null!;
    public Text Label = null!;

    private string? shownBerangkat;
    private string? shownTujuan;

    // Each time the tab opens, before it is drawn; the marker is the one the destination buttons would show.
    protected override void OnEnable()
    {
        if (TripSite.OfTujuan(Engine.Settings.GetString("Tujuan")) is { } destination)
        {
            Markers[destination.Name].SetActive(true);
        }

        Redraw();
    }

    // Every frame rather than on click, so a choice made through any button shows.
    protected override void Update() => Redraw();

    private void Redraw()
    {
        var berangkat = Engine.Settings.GetString("Berangkat");
        var tujuan = Engine.Settings.GetString("Tujuan");
        if (berangkat == shownBerangkat && tujuan == shownTujuan)
        {
            return;
        }

        shownBerangkat = berangkat;
        shownTujuan = tujuan;
        // A value no departure button writes leaves the bus where the free ride starts, so that is where it shows.
        var from = TripSite.OfBerangkat(berangkat);
        var start = from is null ? FreeRideStart : Cities[from.Name];
        var to = TripSite.OfTujuan(tujuan);
        var end = to is null ? start.Sample : Cities[to.Name].Sample;
        var (first, last) = (Math.Min(start.Sample, end), Math.Max(start.Sample, end));
        foreach (var (dot, sample) in Road)
        {
            dot.Color = to is not null && sample >= first && sample <= last ? RouteColour : RoadColour;
        }

        StartRing.AnchoredPosition = start.MapPoint - StartRing.SizeDelta / 2f;
        Label.Value = $"{from?.Name ?? "Bebas"} - {to?.Name ?? "?"}";
    }
}
