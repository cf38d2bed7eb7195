namespace Lintas.Platform.UI;

/// <summary>A pressable UI control: a click runs its bound handlers, in the order they were bound.</summary>
public sealed class Button : UiBehaviour, IPointerHandler
{
    /// <summary>Handlers bound in the scene; one that needs an argument binds a closure that passes it.</summary>
    public List<Action> OnClick { get; } = [];

    public bool Interactable { get; set; } = true;

    /// <summary>Its own switch and every opacity group above it allow interaction.</summary>
    public bool IsInteractable => Interactable && OpacityGroup.AllowsInteraction(Object);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable)
        {
            return;
        }

        for (var i = 0; i < OnClick.Count; i++)
        {
            try
            {
                OnClick[i]();
            }
            catch (Exception exception)
            {
                Engine.Log.Exception(exception);
            }
        }
    }
}
