using Lintas.Platform.Core;

namespace Lintas.Game.Garage;

/// <summary>The steering-mode buttons: each saves its control set for the driving scene.</summary>
public sealed class PilihSetir : Behaviour
{
    public void SetirTombol() => Engine.Settings.SetString("Setir", "Tombol");

    public void SetirTilt() => Engine.Settings.SetString("Setir", "Tilt");

    public void SetirKiri() => Engine.Settings.SetString("Setir", "Kiri");

    public void SetirKanan() => Engine.Settings.SetString("Setir", "Kanan");
}
