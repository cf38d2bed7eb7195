using Lintas.Platform.Core;

namespace Lintas.Platform.UI;

/// <summary>One opacity, and interaction and hit switches, for its object and everything under it.</summary>
public sealed class OpacityGroup : Behaviour
{
    private float alpha = 1f;

    /// <summary>0 (invisible) to 1; multiplies with the groups above.</summary>
    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>False makes the buttons under it ignore clicks; they still catch the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets the pointer pass through everything under it to what lies below.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>The product of the alphas of the enabled groups on the object and its ancestors.</summary>
    public static float AlphaOf(SceneObject sceneObject)
    {
        var product = 1f;
        for (var current = sceneObject; current is not null; current = current.Parent)
        {
            if (current.GetComponent<OpacityGroup>() is { Enabled: true } group)
            {
                product *= group.alpha;
            }
        }

        return product;
    }

    public static bool AllowsInteraction(SceneObject sceneObject)
    {
        for (var current = sceneObject; current is not null; current = current.Parent)
        {
            if (current.GetComponent<OpacityGroup>() is { Enabled: true, Interactable: false })
            {
                return false;
            }
        }

        return true;
    }
}
