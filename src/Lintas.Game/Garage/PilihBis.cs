using Lintas.Platform.Core;

namespace Lintas.Game.Garage;

/// <summary>Saves the bus index; at its first run it stores the saved index again, so the key exists from then on.</summary>
public sealed class PilihBis : Behaviour
{
    protected override void Start() => ChangeBis(Engine.Settings.GetInt("NamaBis"));

    public void ChangeBis(int index) => Engine.Settings.SetInt("NamaBis", index);
}
