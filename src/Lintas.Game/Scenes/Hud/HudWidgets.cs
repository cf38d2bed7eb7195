using System.Numerics;
using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;
using Lintas.Platform.UI;
using Lintas.Platform.VirtualInput;

namespace Lintas.Game.Scenes.Hud;

/// <summary>Builders for the HUD's pieces, placed in logical screen pixels (1280 x 720, origin bottom-left).</summary>
public static class HudWidgets
{
    public static readonly Color PadColour = new(0.1f, 0.1f, 0.12f, 0.6f);
    public static readonly Color PanelColour = new(0.08f, 0.08f, 0.1f, 0.85f);
    public static readonly Color ButtonColour = new(0.22f, 0.3f, 0.42f, 0.95f);

    /// <summary>A rectangle with its lower-left corner at (x, y) of the screen, for children of full-screen parents.</summary>
    public static SceneObject Element(this Scene scene, SceneObject parent, string name, float x, float y, float width, float height)
    {
        var element = scene.CreateObject(name, parent);
        var rect = element.AddComponent<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(width, height);
        return element;
    }

    /// <summary>A rectangle covering its parent's: a group that places nothing itself.</summary>
    public static SceneObject Group(this Scene scene, SceneObject parent, string name, bool active = true)
    {
        var group = scene.CreateObject(name, parent);
        var rect = group.AddComponent<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        group.SetActive(active);
        return group;
    }

    /// <summary>A filled rectangle; <paramref name="blocksPointer"/> false lets presses through to what lies under it.</summary>
    public static Image Fill(this SceneObject element, Color colour, bool blocksPointer = true)
    {
        var image = element.AddComponent<Image>();
        image.Color = colour;
        image.RaycastTarget = blocksPointer;
        return image;
    }

    /// <summary>A text filling its parent's rectangle, centred.</summary>
    public static Text Label(this Scene scene, SceneObject parent, string text, int fontSize)
    {
        var label = scene.Group(parent, "Label");
        var graphic = label.AddComponent<Text>();
        graphic.Value = text;
        graphic.FontSize = fontSize;
        graphic.Alignment = TextAlignment.MiddleCenter;
        return graphic;
    }

    /// <summary>A pad that feeds <paramref name="axis"/> with <paramref name="value"/> while held, labelled unless the label is "".</summary>
    public static SceneObject TouchPad(this Scene scene, SceneObject parent, string name, string label, string axis, float value,
        float x, float y, float width, float height)
    {
        var pad = scene.Element(parent, name, x, y, width, height);
        pad.Fill(PadColour);
        var button = pad.AddComponent<AxisTouchButton>();
        button.AxisName = axis;
        button.AxisValue = value;
        if (label.Length > 0)
        {
            scene.Label(pad, label, 22);
        }

        return pad;
    }

    public static Button Button(this Scene scene, SceneObject parent, string name, string label, float x, float y, float width,
        float height, Action onClick)
    {
        var element = scene.Element(parent, name, x, y, width, height);
        element.Fill(ButtonColour);
        var button = element.AddComponent<Button>();
        button.OnClick.Add(onClick);
        scene.Label(element, label, 24);
        return button;
    }
}
