using Lintas.Platform.Core;

namespace Lintas.Game.Controls;

/// <summary>What the two blinker components share.</summary>
internal static class Blinker
{
    /// <summary>
    /// Repeats the call for as long as the component lives. A blinker needs a positive interval: with none it would
    /// switch its object every frame, so it leaves the object as the scene authored it.
    /// </summary>
    public static void Begin(Behaviour blinker, string methodName, float delay, float interval)
    {
        if (interval > 0f)
        {
            blinker.InvokeRepeating(methodName, delay, interval);
        }
    }

    /// <summary>Flips the object's own switch, whether or not its parents are on.</summary>
    public static void Flip(SceneObject? flashing)
    {
        flashing?.SetActive(!flashing.ActiveSelf);
    }
}
