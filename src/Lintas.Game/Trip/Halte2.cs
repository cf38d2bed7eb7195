using Lintas.Platform.Core;
using Lintas.Platform.Gui;
using Lintas.Platform.Physics;
using Lintas.Platform.Rendering;

namespace Lintas.Game.Trip;

/// <summary>
/// A stop whose five passengers set off as soon as the bus's door post reaches the bay, and which boards and counts
/// them itself as they walk into it, showing its count near the bottom-right corner.
/// </summary>
public sealed class Halte2 : PassengerStop
{
    /// <summary>Brake prompt; set in the scene.</summary>
    public SceneObject Rem = null!;

    /// <summary>Hold prompt: on when the door post enters, off when a passenger is counted; set in the scene.</summary>
    public SceneObject Tahan = null!;

    /// <summary>Pull-away prompt: on when the last passenger is counted; set in the scene.</summary>
    public SceneObject Tarik = null!;

    /// <summary>Scene data only: nothing reads them.</summary>
    public SceneObject? Orang;
    public SceneObject? siKotak;

    /// <summary>Passengers this stop has counted; the scene may preset it.</summary>
    public int coins;

    /// <summary>Font of the count's label; scene data, null for the host's default.</summary>
    public string? font;

    private readonly LabelStyle m_style = new();
    private bool doorPostInBay;
    private readonly CountText shown = new();

    protected override void OnEnable()
    {
        m_style.Font = font;
        m_style.FontSize = 22;
        m_style.TextColor = new Color(0f, 0f, 0f, 1f);
    }

    // Only the first 100 pixels of the rectangle's width are on screen: room for the count's digits.
    protected override void OnGui()
    {
        var screen = Engine.Screen;
        Engine.Gui.Label(new Rect(screen.Width - 100, screen.Height - 100, 512, 64), shown.Of(coins), m_style);
    }

    // Three independent tests: an object both tagged "Orang" and named "PenumpangTerakhir" is counted twice.
    protected override void OnTriggerEnter(Collider other)
    {
        var entering = other.Object;
        if (entering.Name == "tugu")
        {
            doorPostInBay = true;
            Rem.SetActive(true);
            ReleasePassengers();
            Tahan.SetActive(true);
        }

        if (entering.Tag == "Orang")
        {
            Tahan.SetActive(false);
            Engine.Destroy(entering);
            coins++;
        }

        // A last passenger that arrives after the bus has gone still boards and counts, but asks nobody to pull away.
        if (entering.Name == "PenumpangTerakhir")
        {
            if (doorPostInBay)
            {
                Tarik.SetActive(true);
            }

            Engine.Destroy(entering);
            coins++;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Name == "tugu")
        {
            doorPostInBay = false;
            Tarik.SetActive(false);
            Rem.SetActive(false);
            Tahan.SetActive(false);
        }
    }
}
