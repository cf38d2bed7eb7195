using System.Numerics;

namespace Lintas.Game.Scenes.Road;

/// <summary>A city on the road: where its terminal stands, in world XZ metres.</summary>
public sealed record City(string Name, Vector2 Position)
{
    public static readonly IReadOnlyList<City> All =
    [
        new("Jakarta", new Vector2(1574f, 3414f)),
        new("Bandung", new Vector2(3115f, 2372f)),
        new("Semarang", new Vector2(7541f, 2376f)),
        new("Yogyakarta", new Vector2(7457f, 1187f)),
        new("Solo", new Vector2(8180f, 1508f)),
        new("Surabaya", new Vector2(11120f, 2123f)),
    ];

    public static City Named(string name) => All.First(city => city.Name == name);
}
