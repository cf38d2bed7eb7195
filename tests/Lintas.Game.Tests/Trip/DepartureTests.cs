/*
 * Checks how the Berangkat component reads the setting of the same name when a trip loads, puts
 * the bus at that city's start point and shows one matching object. Author does the shared work:
 * it writes the setting, builds a scene whose candidate objects are all hidden, loads it and hands
 * back the component and the objects to inspect. The setting must be written before the load,
 * because the placement has already happened when Author returns.
 */
using System.Numerics;
using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Logging;

namespace Lintas.Game.Tests.Trip;

public sealed class DepartureTests
{
    private static readonly Vector3 ScenePosition = new(5f, 2f, 7f);

    /// <summary>
    /// A missing or empty key means a free ride, which leaves the bus where the scene put it. An
    /// unknown key, including one with other capitals or a trailing space, moves nothing and shows
    /// nothing. The city is spelled jogja here but yogyakarta in the destination key, so the two
    /// sets of keys are not interchangeable.
    /// </summary>
    [Theory]
    [InlineData(null, "FreeRide", null, null)]
    [InlineData("", "FreeRide", null, null)]
    [InlineData("jakarta", "Jakarta", 1574f, 3414f)]
    [InlineData("bandung", "Bandung", 3115f, 2372f)]
    [InlineData("semarang", "Semarang", 7541f, 2376f)]
    [InlineData("solo", "Solo", 8180f, 1508f)]
    [InlineData("jogja", "Jogja", 7457f, 1187f)]
    [InlineData("surabaya", "Surabaya", 11120f, 2123f)]
    [InlineData("Jakarta", null, null, null)]
    [InlineData("yogyakarta", null, null, null)]
    [InlineData("solo ", null, null, null)]
    public void TheDepartureKeyPlacesTheBusAndShowsOneObject(string? berangkat, string? shown, float? x, float? z)
    {
        using var game = new GameHarness();
        var (departure, objects) = Author(game, berangkat, parented: false);

        Assert.Equal(shown is null ? [] : [shown], objects.Where(o => o.ActiveSelf).Select(o => o.Name));
        Assert.Equal(x is null ? ScenePosition : new Vector3(x.Value, 10f, z!.Value), departure.Bus.Transform.Position);
        Assert.DoesNotContain(game.Messages, message => message.Type != LogType.Log);
    }

    [Fact]
    public void ABusWithAParentIsPutAtTheStartPointInWorldCoordinatesKeepingItsHeading()
    {
        using var game = new GameHarness();
        var (departure, _) = Author(game, "solo", parented: true);

        // The parent is shifted, turned and doubled in scale, so a start point written as local
        // coordinates would land thousands of units away. The tolerance leaves room for rounding
        // in the conversion.
        Assert.InRange(Vector3.Distance(departure.Bus.Transform.Position, new Vector3(8180f, 10f, 1508f)), 0f, 0.01f);
        Assert.InRange(departure.Bus.Transform.EulerAngles.Y, 116.99f, 117.01f);
    }

    /// <summary>
    /// The bus at <see cref="ScenePosition"/> and every object the placement may show, all off; the first frame run.
    /// A null departure leaves the key unwritten, as on a fresh installation.
    /// </summary>
    private static (Berangkat Departure, SceneObject[] Objects) Author(GameHarness game, string? berangkat, bool parented)
    {
        Berangkat departure = null!;
        SceneObject[] objects = [];
        if (berangkat is not null)
        {
            game.Engine.Settings.SetString("Berangkat", berangkat);
        }

        game.Scenes.Add("Trip", scene =>
        {
            // This order must match the indices used to fill the fields below, or a correct
            // placement would show an object of the wrong name.
            objects = new[] { "FreeRide", "Jakarta", "Bandung", "Solo", "Jogja", "Semarang", "Surabaya" }.Select(name =>
            {
                var shown = scene.CreateObject(name);
                shown.SetActive(false);
                return shown;
            }).ToArray();
            var parent = parented ? scene.CreateObject("Convoy") : null;
            if (parent is not null)
            {
                parent.Transform.LocalPosition = new Vector3(-300f, 4f, 90f);
                parent.Transform.LocalEulerAngles = new Vector3(0f, 35f, 0f);
                parent.Transform.LocalScale = new Vector3(2f, 2f, 2f);
            }

            var bus = scene.CreateObject("Bus", parent);
            // These are world values set after parenting, so the bus starts at the same place and
            // heading with or without the parent.
            bus.Transform.Position = ScenePosition;
            bus.Transform.EulerAngles = new Vector3(0f, 117f, 0f);
            departure = bus.AddComponent<Berangkat>();
            (departure.FreeRide, departure.Jakarta, departure.Bandung, departure.Solo, departure.Jogja, departure.Semarang,
                departure.Surabaya) = (objects[0], objects[1], objects[2], objects[3], objects[4], objects[5], objects[6]);
            departure.Bus = bus;
        });
        game.Load("Trip");
        return (departure, objects);
    }
}
