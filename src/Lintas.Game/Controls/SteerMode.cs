using Lintas.Platform.Core;

namespace Lintas.Game.Controls;

/// <summary>
/// The steering-mode chooser's four buttons: each shows its control set and closes the chooser. They neither save
/// the choice nor hide another set, nor change which vehicle input drives.
/// </summary>
public sealed class SteerMode : Behaviour
{
    public SceneObject? ControlTombol;
    public SceneObject? ControlTilt;
    public SceneObject? SetirKiri;
    public SceneObject? SetirKanan;
    public SceneObject? Menuku;
    public SceneObject? MenuDefault;

    public void TombolPressed() => Choose(ControlTombol);

    public void TiltPressed() => Choose(ControlTilt);

    public void SetirKiriPressed() => Choose(SetirKiri);

    public void SetirKananPressed() => Choose(SetirKanan);

    private void Choose(SceneObject? controlSet)
    {
        controlSet?.SetActive(true);
        MenuDefault?.SetActive(true);
        Menuku?.SetActive(false);
    }
}
