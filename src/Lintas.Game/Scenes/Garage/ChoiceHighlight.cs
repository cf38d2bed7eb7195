using Lintas.Platform.Core;
using Lintas.Platform.UI;

namespace Lintas.Game.Scenes.Garage;

/// <summary>
/// Paints each tab and choice button by whether its choice is the one in force, so the player sees what is chosen,
/// and greys out and locks the choices not on offer now.
/// </summary>
public sealed class ChoiceHighlight : Behaviour
{
    public readonly List<(Image Background, Func<bool> IsChosen)> Choices = [];
    public readonly List<(Button Button, Image Background, Func<bool> IsOffered)> Offers = [];

    // Every frame rather than on click: a choice made through any button, or saved in an earlier run, shows the same way.
    protected override void Update()
    {
        foreach (var (background, isChosen) in Choices)
        {
            background.Color = isChosen() ? GarageUi.ButtonChosen : GarageUi.ButtonNormal;
        }

        foreach (var (button, background, isOffered) in Offers)
        {
            button.Interactable = isOffered();
            if (!button.Interactable)
            {
                background.Color = background.Color with { A = GarageUi.UnavailableOpacity };
            }
        }
    }
}
