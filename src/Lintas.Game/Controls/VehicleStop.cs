using System.Globalization;
using Lintas.Platform.Core;
using Lintas.Platform.Gui;
using Lintas.Platform.Rendering;
using Lintas.Platform.Vehicles;

namespace Lintas.Game.Controls;

/// <summary>Draws the bus's speed in km/h as a label near the top-right corner of the screen.</summary>
/// <remarks>
/// The minus of a speed backwards is taken out after the number has been right-aligned, so backwards a short
/// number stands one space further left than forwards.
/// </remarks>
public sealed class VehicleStop : Behaviour
{
    public VehicleController? target;
    public string? font;

    private readonly LabelStyle m_style = new();
    private string m_telemetryText = "";
    private float m_shownSpeed = float.NaN;

    protected override void OnEnable()
    {
        m_style.Font = font;
        m_style.FontSize = 32;
        m_style.TextColor = Color.White;
        if (!target.IsAlive())
        {
            target = GetComponent<VehicleController>();
        }
    }

    protected override void Update()
    {
        if (!target.IsAlive())
        {
            return;
        }

        var kilometresPerHour = target.Speed * 3.6f;
        if (kilometresPerHour != m_shownSpeed)
        {
            m_shownSpeed = kilometresPerHour;
            m_telemetryText = string.Format(CultureInfo.CurrentCulture, SpeedFormat.Composite, kilometresPerHour)
                .Replace("-", "", StringComparison.Ordinal);
        }
    }

    protected override void OnGui() =>
        Engine.Gui.Label(new Rect(Engine.Screen.Width - 200, 50, 75, 75), m_telemetryText, m_style);
}
