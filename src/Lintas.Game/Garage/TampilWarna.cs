using Lintas.Platform.Core;

namespace Lintas.Game.Garage;

/// <summary>Shows the saved colour's box on the bus once, when the scene starts; it never hides the other.</summary>
public sealed class TampilWarna : Behaviour
{
    public SceneObject BoxBiru = null!;
    public SceneObject BoxMerah = null!;

    protected override void Start()
    {
        switch (Engine.Settings.GetString("player"))
        {
            case "Biru":
                BoxBiru.SetActive(true);
                break;
            case "Merah":
                BoxMerah.SetActive(true);
                break;
        }
    }
}
