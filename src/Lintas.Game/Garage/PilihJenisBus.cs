using Lintas.Platform.Core;

namespace Lintas.Game.Garage;

/// <summary>The bus-type buttons: each saves its body and shows it on the garage's bus instead of the other.</summary>
public sealed class PilihJenisBus : Behaviour
{
    public SceneObject SHD = null!;
    public SceneObject DD = null!;

    public void PilihSHD()
    {
        Engine.Settings.SetString("TypeBus", "SHD");
        SHD.SetActive(true);
        DD.SetActive(false);
    }

    public void PilihDD()
    {
        Engine.Settings.SetString("TypeBus", "DD");
        SHD.SetActive(false);
        DD.SetActive(true);
    }
}
