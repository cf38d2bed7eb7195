using System.Numerics;
using Lintas.Game.Scenes.Hud;
using Lintas.Platform.Core;
using Lintas.Platform.Gui;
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

    /// <summary>The countdown panel under the speed panel, with its number inside.</summary>
    public static (SceneObject Panel, Text Number) Countdown(Scene scene, SceneObject group)
    {
        var panel = Box(scene, group, "TimerCountMen", HudLayout.Countdown.Area, PanelShade);
        var number = Label(scene, panel, "CountDown", "3", 72);
        return (panel, number.GetComponent<Text>()!);
    }

    /// <summary>
    /// A coloured banner with a word on it, below the countdown panel; prompts that can be shown together take rows
    /// of their own, counted downwards from 0 (three rows).
    /// </summary>
    public static SceneObject Banner(Scene scene, SceneObject group, string name, string word, Color color, int row = 0)
    {
        var banner = Box(scene, group, name, HudLayout.Prompts(row).Area, color);
        Label(scene, banner, "Label", word, 36);
        return banner;
    }

    private static SceneObject Box(Scene scene, SceneObject parent, string name, Rect area, Color color)
    {
        var box = scene.CreateObject(name, parent);
        var rect = box.AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = new Vector2(area.X, area.Y);
        rect.SizeDelta = new Vector2(area.Width, area.Height);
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
