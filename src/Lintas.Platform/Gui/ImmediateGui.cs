using System.Numerics;
using Lintas.Platform.Hosting;
using Lintas.Platform.Input;
using Lintas.Platform.UI;

namespace Lintas.Platform.Gui;

/// <summary>
/// The immediate-mode GUI of one engine (<c>Engine.Gui</c>), called from <c>OnGui</c>. Each frame runs a layout
/// pass, one pass per press or release of the left mouse button, then a repaint pass, also while paused.
/// Every pass records what it drew; the host draws <see cref="LastRepaint"/>.
/// </summary>
public sealed class ImmediateGui
{
    private const int NoControl = -1;
    private const int PointerButton = 0;

    private readonly InputState input;
    private readonly Action runOnGui;
    private readonly List<GuiCommand> passCommands = [];
    private readonly List<GuiCommand> repaintCommands = [];
    private List<GuiCommand> recording;
    private int nextControl;
    private int pressedControl = NoControl;

    internal ImmediateGui(InputState input, Action runOnGui)
    {
        this.input = input;
        this.runOnGui = runOnGui;
        recording = passCommands;
    }

    public GuiPass CurrentPass { get; private set; }

    /// <summary>The mouse in logical pixels from the top-left of the screen, y down.</summary>
    public Vector2 MousePosition { get; private set; }

    /// <summary>What the last repaint pass drew, in call order.</summary>
    public IReadOnlyList<GuiCommand> LastRepaint => repaintCommands;

    /// <summary>What <see cref="Label(Rect, string)"/> draws with.</summary>
    public LabelStyle LabelStyle { get; } = new();

    public LabelStyle ButtonStyle { get; } = new() { Alignment = TextAlignment.MiddleCenter };

    public void Label(Rect rect, string text) => Label(rect, text, LabelStyle);

    public void Label(Rect rect, string text, LabelStyle style) => Record(GuiCommandKind.Label, rect, text, style, false);

    /// <summary>True in the one pass of a click: the button went down and then up inside the rectangle.</summary>
    public bool Button(Rect rect, string text)
    {
        if (CurrentPass == GuiPass.None)
        {
            return false;
        }

        var control = nextControl++;
        var clicked = false;
        if (CurrentPass == GuiPass.MouseDown && pressedControl == NoControl && rect.Contains(MousePosition))
        {
            pressedControl = control;
        }
        else if (CurrentPass == GuiPass.MouseUp && pressedControl == control)
        {
            pressedControl = NoControl;
            clicked = rect.Contains(MousePosition);
        }

        Record(GuiCommandKind.Button, rect, text, ButtonStyle, pressedControl == control);
        return clicked;
    }

    /// <summary>Frame step 11.</summary>
    internal void RunPasses()
    {
        var mouse = input.MousePosition;
        MousePosition = new Vector2(mouse.X, Screen.LogicalHeight - mouse.Y);
        RunPass(GuiPass.Layout);
        if (input.GetMouseButtonDown(PointerButton))
        {
            RunPass(GuiPass.MouseDown);
        }

        if (input.GetMouseButtonUp(PointerButton))
        {
            RunPass(GuiPass.MouseUp);
            pressedControl = NoControl;
        }

        RunPass(GuiPass.Repaint);
    }

    private void RunPass(GuiPass pass)
    {
        CurrentPass = pass;
        nextControl = 0;
        recording = pass == GuiPass.Repaint ? repaintCommands : passCommands;
        recording.Clear();
        runOnGui();
        CurrentPass = GuiPass.None;
    }

    private void Record(GuiCommandKind kind, Rect rect, string text, LabelStyle style, bool pressed)
    {
        if (CurrentPass != GuiPass.None)
        {
            recording.Add(new GuiCommand(kind, rect, text ?? "", style.Font, style.FontSize, style.TextColor,
                style.Alignment, pressed));
        }
    }
}
