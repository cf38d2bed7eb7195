using System.Numerics;
using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes.Bus;

/// <summary>The boarding trigger at the bus's door, with the counter of the passengers who walk in through it.</summary>
public static class BusBoarding
{
    public const string DoorName = "Pintu";

    /// <summary>How far ahead of the bus's middle its door post is (the bus's "tugu").</summary>
    public const float DoorAlong = BusPrefab.Length / 2f - 1.6f;

    /// <summary>How far left of the bus's middle line its door post is.</summary>
    public const float DoorInset = BusPrefab.Width / 2f - 0.2f;

    /// <summary>
    /// Barely reaching out of the bus's side, so a passenger boarding at a stop that counts its own in its bay is gone
    /// before it gets here; long enough along the bus that a bus standing a little off the bay's middle still meets
    /// the passengers where their paths end.
    /// </summary>
    private static readonly Vector3 DoorSize = new(0.6f, 2f, 2.4f);

    public static void Attach(Scene scene, SceneObject bus)
    {
        var door = scene.CreateObject(DoorName, bus);
        door.Transform.LocalPosition = new Vector3(-DoorInset, 1.2f, DoorAlong);
        door.TriggerVolume(DoorSize);
        door.AddComponent<JumlahPenumpang>();
    }
}
