namespace Lintas.Game.Scenes.Garage;

/// <summary>A city of the route panel: its name on the buttons and the map, and its value as a departure and a destination.</summary>
public sealed record RouteCity(string Name, string Berangkat, string? Tujuan)
{
    /// <summary>In their order along the road. Jakarta is only ever a departure, and Yogyakarta is spelled two ways.</summary>
    public static readonly IReadOnlyList<RouteCity> All =
    [
        new("Jakarta", "jakarta", null),
        new("Bandung", "bandung", "bandung"),
        new("Semarang", "semarang", "semarang"),
        new("Yogyakarta", "jogja", "yogyakarta"),
        new("Solo", "solo", "solo"),
        new("Surabaya", "surabaya", "surabaya"),
    ];

    /// <summary>The city a saved "Tujuan" ends the trip in; the trip takes no choice as Surabaya.</summary>
    public static RouteCity? OfTujuan(string tujuan) =>
        tujuan.Length == 0 ? All[^1] : All.FirstOrDefault(city => city.Tujuan == tujuan);

    public static RouteCity? OfBerangkat(string berangkat) => All.FirstOrDefault(city => city.Berangkat == berangkat);
}
