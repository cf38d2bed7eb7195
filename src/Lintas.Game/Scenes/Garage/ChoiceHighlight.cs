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
    private readonly List<(Button Button, Image Background, List<Text> Labels, Func<bool> IsOffered)> offers = [];

    /// <summary>Makes the button whose background is <paramref name="background"/> pressable only while it is offered.</summary>
    public void Offer(Image background, Func<bool> isOffered) =>
        offers.Add((background.Object.GetComponent<Button>()!, background, background.Object.GetComponentsInChildren<Text>(), isOffered));

    // Every frame rather than on click: a choice made through any button, or saved in an earlier run, shows the same way.
    protected override void Update()
    {
        foreach (var (background, isChosen) in Choices)
        {
            background.Color = isChosen() ? GarageUi.ButtonChosen : GarageUi.ButtonNormal;
        }

        foreach (var (button, background, labels, isOffered) in offers)
        {
            button.Interactable = isOffered();
            if (!button.Interactable)
            {
                background.Color = background.Color with { A = GarageUi.UnavailableOpacity };
            }

            foreach (var label in labels)
            {
                label.Color = button.Interactable ? GarageUi.TextLight : GarageUi.TextDim with { A = GarageUi.UnavailableOpacity * 2f };
            }
        }
    }
}
