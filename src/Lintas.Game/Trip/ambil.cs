using Lintas.Platform.Core;

namespace Lintas.Game.Trip;

/// <summary>Marks a pickup; it does nothing, and nothing reads its flag.</summary>
public sealed class ambil : Behaviour
{
    public static bool tFront = true;
}
