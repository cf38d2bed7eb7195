using Lintas.Platform.Core;
using Lintas.Platform.Gui;
using Lintas.Platform.Physics;
using Lintas.Platform.Rendering;

namespace Lintas.Game.Trip;

/// <summary>A boarding trigger that takes each passenger named "Orang" and shows the count near the top-right corner.</summary>
public sealed class MasukBis : Behaviour
{
    /// <summary>Scene data only: nothing reads them.</summary>
    public SceneObject? Sembunyi;
    public SceneObject? Muncul;

    /// <summary>Passengers boarded; the scene may preset it.</summary>
    public int coins;

    /// <summary>Font of the count's label; scene data, null for the host's default.</summary>
    public string? font;

    private readonly LabelStyle m_style = new();
    private readonly CountText shown = new();

    protected override void OnEnable()
    {
        m_style.Font = font;
        m_style.FontSize = 22;
        m_style.TextColor = new Color(0f, 0f, 0f, 1f);
    }

    // Only the first 50 pixels of the rectangle's width are on screen: room for the count's digits.
    protected override void OnGui() =>
        Engine.Gui.Label(new Rect(Engine.Screen.Width - 50, 20, 512, 64), shown.Of(coins), m_style);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Name == "Orang")
        {
            Engine.Destroy(other.Object);
            coins++;
        }
    }
}
