using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.UI;

namespace Lintas.Game.Scenes.Hud;

/// <summary>Lights each light switch while its light is on, so the driver sees which lamps burn without looking at the bus.</summary>
public sealed class SwitchIndicator : Behaviour
{
    public static readonly Color Lit = new(0.85f, 0.5f, 0.08f, 0.95f);

    public readonly List<(Image Background, Func<bool> IsOn)> Switches = [];

    // Read from the lamps every frame rather than on click: whatever switched a lamp, the switch shows it.
    protected override void Update()
    {
        foreach (var (background, isOn) in Switches)
        {
            background.Color = isOn() ? Lit : HudWidgets.ButtonColour;
        }
    }
}
