using Lintas.Platform.Core;

namespace Lintas.Game.Controls;

/// <summary>The cockpit's light switches: each button switches lamp objects of the bus on or off.</summary>
public sealed class SaklarLampu : Behaviour
{
    public SceneObject? LampuUtama;
    public SceneObject? LampuKiri;
    public SceneObject? LampuKanan;
    public SceneObject? LampuHazard;
    public SceneObject? LampuJauh;
    public SceneObject? LampuBelakang;
    public SceneObject? LampuMundur;
    public SceneObject? LampuStrobo;
    public SceneObject? Suara;

    // The flags start off whatever the scene authored, so each switch's first press turns its lamps on.
    private bool isShowing;
    private bool isHazard;
    private bool isKiri;
    private bool isKanan;
    private bool isStrobo;

    public void TombolLampuUtama()
    {
        isShowing = !isShowing;
        LampuUtama?.SetActive(isShowing);
    }

    public void TombolLampuRemOn() => LampuBelakang?.SetActive(true);

    public void TombolLampuRemOff() => LampuBelakang?.SetActive(false);

    public void TombolLampuMundurON() => LampuMundur?.SetActive(true);

    public void TombolLampuMundurOff() => LampuMundur?.SetActive(false);

    public void TombolLampuKiri()
    {
        isKiri = !isKiri;
        isKanan = false;
        LampuKiri?.SetActive(isKiri);
        LampuKanan?.SetActive(false);
        Suara?.SetActive(isKiri);
    }

    public void TombolLampuKanan()
    {
        isKanan = !isKanan;
        isKiri = false;
        LampuKanan?.SetActive(isKanan);
        LampuKiri?.SetActive(false);
        Suara?.SetActive(isKanan);
    }

    /// <summary>Leaves the indicator flags as they are: an indicator still flagged after the hazard needs two presses.</summary>
    public void TombolLampuHazard()
    {
        isHazard = !isHazard;
        LampuKanan?.SetActive(isHazard);
        LampuKiri?.SetActive(isHazard);
        Suara?.SetActive(isHazard);
    }

    public void TombolLampuStrobo()
    {
        isStrobo = !isStrobo;
        LampuStrobo?.SetActive(isStrobo);
    }
}
