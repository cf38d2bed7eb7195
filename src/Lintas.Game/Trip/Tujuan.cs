/*
 * Reads the "Tujuan" setting once at start and activates the matching city object and its finish;
 * it switches nothing off, so the other pairs keep the state they had.
 */
using Lintas.Platform.Core;

namespace Lintas.Game.Trip;

/// <summary>Shows the destination city's object and switches on its finish.</summary>
public sealed class Tujuan : Behaviour
{
    public SceneObject Bandung = null!;
    public SceneObject Solo = null!;
    public SceneObject Jogja = null!;
    public SceneObject Semarang = null!;
    public SceneObject Surabaya = null!;

    public SceneObject FBandung = null!;
    public SceneObject FSolo = null!;
    public SceneObject FJogja = null!;
    public SceneObject FSemarang = null!;
    public SceneObject FSurabaya = null!;

    /// <summary>
    /// Names match exactly, case included; Jogja answers to "yogyakarta" here but to "jogja" in
    /// Berangkat.
    /// </summary>
    protected override void Start()
    {
        (SceneObject? City, SceneObject? Finish) chosen = Engine.Settings.GetString("Tujuan") switch
        {
            "" => (Surabaya, FSurabaya),
            "bandung" => (Bandung, FBandung),
            "semarang" => (Semarang, FSemarang),
            "solo" => (Solo, FSolo),
            "yogyakarta" => (Jogja, FJogja),
            "surabaya" => (Surabaya, FSurabaya),
            _ => (null, null),
        };
        if (chosen.City is null)
        {
            // An unlisted name such as "jakarta" ends here with nothing activated.
            return;
        }

        chosen.City.SetActive(true);
        // Each arm names both objects or neither, so the City test covers Finish too.
        chosen.Finish!.SetActive(true);
    }
}
