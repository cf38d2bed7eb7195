using System.Numerics;
using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;
using Lintas.Platform.UI;

namespace Lintas.Game.Scenes.Stops;

/// <summary>
/// The on-screen prompts of one stop, on its chunk's canvas, all authored hidden: each stop owns its own, because a
/// stop that stands idle switches its prompts off in every frame. None is a raycast target, so no prompt ever takes
/// a press meant for the controls beneath it.
/// </summary>
public static class StopPrompts
{
    private static readonly Color PanelShade = new(0f, 0f, 0f, 0.6f);

    /// <summary>A full-screen group on the canvas that holds one stop's prompts.</summary>
    public static SceneObject Group(Scene scene, SceneObject canvas, string stopName)
    {
        var group = scene.CreateObject($"{stopName} Prompts", canvas);
        var rect = group.AddComponent<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        return group;
    }

    /// <summary>The countdown panel at the top of the screen, with its number inside.</summary>
    public static (SceneObject Panel, Text Number) Countdown(Scene scene, SceneObject group)
    {
        var panel = Box(scene, group, "TimerCountMen", new Vector2(0f, -24f), new Vector2(170f, 120f), PanelShade);
        var number = Label(scene, panel, "CountDown", "3", 72);
        return (panel, number.GetComponent<Text>()!);
    }

    /// <summary>
    /// A coloured banner with a word on it, below the countdown panel; prompts that can be shown together take rows
    /// of their own, counted downwards from 0.
    /// </summary>
    public static SceneObject Banner(Scene scene, SceneObject group, string name, string word, Color color, int row = 0)
    {
        var banner = Box(scene, group, name, new Vector2(0f, -156f - 68f * row), new Vector2(320f, 60f), color);
        Label(scene, banner, "Label", word, 36);
        return banner;
    }

    private static SceneObject Box(Scene scene, SceneObject parent, string name, Vector2 belowTop, Vector2 size, Color color)
    {
        var box = scene.CreateObject(name, parent);
        var rect = box.AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = belowTop;
        rect.SizeDelta = size;
        var image = box.AddComponent<Image>();
        image.Color = color;
        image.RaycastTarget = false;
        box.SetActive(false);
        return box;
    }

    private static SceneObject Label(Scene scene, SceneObject parent, string name, string value, int fontSize)
    {
        var label = scene.CreateObject(name, parent);
        var rect = label.AddComponent<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        var text = label.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Alignment = TextAlignment.MiddleCenter;
        return label;
    }
}
