using Lintas.Platform.Core;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Garage;

/// <summary>The colour buttons: each saves its colour, then leaves the garage for the departure lounge.</summary>
public sealed class PilihWarna : Behaviour
{
    public void PilihBiru() => Choose("Biru");

    public void PilihMerah() => Choose("Merah");

    // Saved before the load is asked for, so everything in the lounge reads the new colour.
    private void Choose(string colour)
    {
        Engine.Settings.SetString("player", colour);
        Engine.LoadScene("Scene2", LoadSceneMode.Single);
    }
}
