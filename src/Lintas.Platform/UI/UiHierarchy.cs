using System.Numerics;
using Lintas.Platform.Core;

namespace Lintas.Platform.UI;

/// <summary>
/// Walks of a canvas's tree in draw order: a parent before its children, siblings in order, so that later
/// siblings and children lie on top.
/// </summary>
internal static class UiHierarchy
{
    /// <summary>The topmost object under the point with a visible raycast target, searched front to back.</summary>
    public static SceneObject? Hit(SceneObject sceneObject, Vector2 screenPoint)
    {
        if (!sceneObject.ActiveInHierarchy ||
            sceneObject.GetComponent<OpacityGroup>() is { Enabled: true, BlocksRaycasts: false })
        {
            return null;
        }

        var children = sceneObject.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (Hit(children[i].Object, screenPoint) is { } hit)
            {
                return hit;
            }
        }

        var components = sceneObject.Components;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is Graphic { RaycastTarget: true, Enabled: true } graphic && graphic.Hits(screenPoint))
            {
                return sceneObject;
            }
        }

        return null;
    }

    public static void Collect(SceneObject sceneObject, List<Graphic> graphics)
    {
        if (!sceneObject.ActiveInHierarchy)
        {
            return;
        }

        var components = sceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } graphic)
            {
                graphics.Add(graphic);
            }
        }

        var children = sceneObject.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Collect(children[i].Object, graphics);
        }
    }

    /// <summary>The object hit, or its nearest ancestor up to the canvas, that carries an enabled pointer handler.</summary>
    public static SceneObject? HandlerOf(SceneObject hit, SceneObject canvasObject)
    {
        for (var current = hit; current is not null; current = current.Parent)
        {
            if (HasEnabledHandler(current))
            {
                return current;
            }

            if (current == canvasObject)
            {
                break;
            }
        }

        return null;
    }

    public static bool HasEnabledHandler(SceneObject sceneObject)
    {
        var components = sceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IPointerHandler && IsEnabled(components[i]))
            {
                return true;
            }
        }

        return false;
    }

    public static bool IsEnabled(Component component) => component is not Behaviour behaviour || behaviour.Enabled;
}
