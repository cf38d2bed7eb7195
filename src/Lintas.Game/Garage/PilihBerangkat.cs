using Lintas.Platform.Core;

namespace Lintas.Game.Garage;

/// <summary>
/// The departure buttons: each saves its city as the trip's start, and "Bebas" the free ride. The bus starts facing
/// east along the road, so a departure is offered only where it lies before the destination on the road.
/// </summary>
public sealed class PilihBerangkat : Behaviour
{
    // The departure values in their order along the road, from Jakarta in the west to Surabaya in the east, and the
    // destination values at the same places (no trip ends in Jakarta).
    private static readonly string[] Urutan = ["jakarta", "bandung", "semarang", "jogja", "solo", "surabaya"];
    private static readonly string[] UrutanTujuan = ["", "bandung", "semarang", "yogyakarta", "solo", "surabaya"];

    public void Bebas() => Engine.Settings.SetString("Berangkat", "");

    public void DariJakarta() => Choose("jakarta");

    public void DariBandung() => Choose("bandung");

    public void DariSemarang() => Choose("semarang");

    public void DariJogja() => Choose("jogja");

    public void DariSolo() => Choose("solo");

    public void DariSurabaya() => Choose("surabaya");

    /// <summary>Whether <paramref name="berangkat"/> may start a trip to the saved destination; the free ride always may.</summary>
    public bool Ditawarkan(string berangkat) =>
        berangkat.Length == 0 || Array.IndexOf(Urutan, berangkat) is >= 0 and var place && place < PlaceOfTujuan();

    /// <summary>
    /// Bound after each destination button: a saved departure that no longer lies before the destination moves back to
    /// the last one that does, so the saved pair stays a trip forward along the road.
    /// </summary>
    public void IkutiTujuan()
    {
        var berangkat = Engine.Settings.GetString("Berangkat");
        var place = Array.IndexOf(Urutan, berangkat);
        var tujuan = PlaceOfTujuan();
        // A hand-written value the buttons never offer is left to the trip, which reads it as it reads any other.
        if (place >= 0 && tujuan > 0 && place >= tujuan)
        {
            Engine.Settings.SetString("Berangkat", Urutan[tujuan - 1]);
        }
    }

    private void Choose(string berangkat)
    {
        if (Ditawarkan(berangkat))
        {
            Engine.Settings.SetString("Berangkat", berangkat);
        }
    }

    // The destination's place along the road, or -1 for a value the trip does not know.
    private int PlaceOfTujuan()
    {
        // The trip takes no destination as Surabaya.
        var tujuan = Engine.Settings.GetString("Tujuan");
        return tujuan.Length == 0 ? Urutan.Length - 1 : Array.IndexOf(UrutanTujuan, tujuan) is > 0 and var place ? place : -1;
    }
}
