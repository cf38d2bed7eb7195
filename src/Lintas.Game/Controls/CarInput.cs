using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.UI;

namespace Lintas.Game.Controls;

/// <summary>The gear button: toggles the shown gear between forward and reverse; driving is not affected.</summary>
public sealed class CarInput : Behaviour
{
    public Texture? ReverseSprite_D;
    public Texture? ReverseSprite_R;
    public Image? ReverseTarget;
    private bool ReverseGear;
    public SceneObject? Maju;
    public SceneObject? Mundur;

    public void ToggleReverse()
    {
        ReverseGear = !ReverseGear;
        if (ReverseTarget is not null)
        {
            ReverseTarget.Sprite = ReverseGear ? ReverseSprite_R : ReverseSprite_D;
        }

        Maju?.SetActive(!ReverseGear);
        Mundur?.SetActive(ReverseGear);
    }
}
