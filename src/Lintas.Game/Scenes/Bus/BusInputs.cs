using Lintas.Platform.Core;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes.Bus;

/// <summary>What turns the player's controls into the bus's steering, throttle and brakes.</summary>
public static class BusInputs
{
    public static void Attach(Scene scene, SceneObject bus)
    {
    }
}
