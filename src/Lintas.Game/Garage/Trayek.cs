using Lintas.Platform.Core;

namespace Lintas.Game.Garage;

/// <summary>The destination buttons: each hides every shown "Ke" marker, shows its city's and saves the city.</summary>
public sealed class Trayek : Behaviour
{
    public SceneObject Bandung = null!;
    public SceneObject Semarang = null!;
    public SceneObject Solo = null!;
    public SceneObject Surabaya = null!;
    public SceneObject Yogyakarta = null!;

    public void KeBandung() => Choose(Bandung, "bandung");

    public void KeYogyakarta() => Choose(Yogyakarta, "yogyakarta");

    public void KeSolo() => Choose(Solo, "solo");

    public void KeSemarang() => Choose(Semarang, "semarang");

    public void KeSurabaya() => Choose(Surabaya, "surabaya");

    /// <summary>Hides the active objects tagged "Ke"; inactive ones are not found and keep their switch.</summary>
    public void Sembunyi()
    {
        foreach (var marker in Engine.FindAllWithTag("Ke"))
        {
            marker.SetActive(false);
        }
    }

    private void Choose(SceneObject city, string tujuan)
    {
        Sembunyi();
        city.SetActive(true);
        Engine.Settings.SetString("Tujuan", tujuan);
    }
}
