using System.Numerics;
using Lintas.Platform.Core;
using Lintas.Platform.Scenes;
using Lintas.Platform.UI;

namespace Lintas.Platform.Tests.UI;

/// <summary>Builds UI objects in a test scene and scripts the one pointer (the left mouse button), a frame per move.</summary>
internal static class UiScript
{
    /// <summary>A UI object whose rectangle has its lower-left corner at <paramref name="corner"/> of its parent's rectangle.</summary>
    public static SceneObject Element(this Scene scene, SceneObject parent, string name, Vector2 corner, Vector2 size)
    {
        var element = scene.CreateObject(name, parent);
        var rect = element.AddComponent<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = corner;
        rect.SizeDelta = size;
        return element;
    }

    /// <summary>An element with an image and a recorder writing into <paramref name="events"/>.</summary>
    public static SceneObject Target(this Scene scene, SceneObject parent, string name, Vector2 corner, Vector2 size,
        List<string> events)
    {
        var element = scene.Element(parent, name, corner, size);
        element.AddComponent<Image>();
        element.AddComponent<PointerRecorder>().Events = events;
        return element;
    }

    public static SceneObject Canvas(this Scene scene, string name, int sortOrder = 0)
    {
        var canvas = scene.CreateObject(name);
        canvas.AddComponent<Canvas>().SortOrder = sortOrder;
        return canvas;
    }

    public static void MoveTo(this TestEngine test, float x, float y)
    {
        test.Input.MousePosition = new Vector2(x, y);
        test.Frame();
    }

    public static void PressAt(this TestEngine test, float x, float y)
    {
        test.Input.MousePosition = new Vector2(x, y);
        test.Input.PressMouse();
        test.Frame();
    }

    public static void ReleaseAt(this TestEngine test, float x, float y)
    {
        test.Input.MousePosition = new Vector2(x, y);
        test.Input.ReleaseMouse();
        test.Frame();
    }
}
