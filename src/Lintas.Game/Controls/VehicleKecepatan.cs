using System.Globalization;
using Lintas.Platform.Core;
using Lintas.Platform.UI;
using Lintas.Platform.Vehicles;

namespace Lintas.Game.Controls;

/// <summary>Writes the bus's speed in km/h, forwards or backwards alike, into a UI text every frame.</summary>
public sealed class VehicleKecepatan : Behaviour
{
    public VehicleController? target;
    public Text? nerd;

    private float m_shownSpeed = float.NaN;
    private string m_speedText = "";

    protected override void OnEnable()
    {
        if (!target.IsAlive())
        {
            target = GetComponent<VehicleController>();
        }
    }

    protected override void Update()
    {
        if (!target.IsAlive() || nerd is null)
        {
            return;
        }

        var kilometresPerHour = MathF.Abs(target.Speed * 3.6f);
        // Standing still the number stays the same, and so does its text: nothing is formatted again.
        if (kilometresPerHour != m_shownSpeed)
        {
            m_shownSpeed = kilometresPerHour;
            m_speedText = string.Format(CultureInfo.CurrentCulture, SpeedFormat.Composite, kilometresPerHour);
        }

        nerd.Value = m_speedText;
    }
}
