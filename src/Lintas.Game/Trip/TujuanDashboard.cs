/*
 * Start reads the "Tujuan" setting once and activates the matching city's object, leaving the
 * others as they are.
 */
using Lintas.Platform.Core;

namespace Lintas.Game.Trip;

/// <summary>Shows the destination's label on the dashboard.</summary>
public sealed class TujuanDashboard : Behaviour
{
    public SceneObject Bandung = null!;
    public SceneObject Solo = null!;
    public SceneObject Jogja = null!;
    public SceneObject Semarang = null!;
    public SceneObject Surabaya = null!;

    protected override void Start()
    {
        var label = Engine.Settings.GetString("Tujuan") switch
        {
            "" => Surabaya,
            "bandung" => Bandung,
            "semarang" => Semarang,
            "solo" => Solo,
            "yogyakarta" => Jogja,
            "surabaya" => Surabaya,
            _ => null,
        };
        // Matching is case-sensitive, so "Solo" or an unknown city gives null and no label is
        // activated.
        label?.SetActive(true);
    }
}
