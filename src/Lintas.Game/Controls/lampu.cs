using Lintas.Platform.Core;
using Lintas.Platform.Input;
using Lintas.Platform.Rendering;

namespace Lintas.Game.Controls;

/// <summary>The keys 1 and 2 switch the headlights on and off: their material and their two spot lights.</summary>
public sealed class lampu : Behaviour
{
    private const float OnIntensity = 10f;

    public MeshRenderer? headlights;
    public Material? headlightsON;
    public Material? headlightsOFF;
    public Light? spotlightLEFT;
    public Light? spotlightRIGHT;

    protected override void Update()
    {
        if (Engine.Input.GetKeyDown(KeyCode.Alpha1))
        {
            Switch(headlightsON, OnIntensity);
        }

        // Tested after "1", so both keys in one frame leave the headlights off.
        if (Engine.Input.GetKeyDown(KeyCode.Alpha2))
        {
            Switch(headlightsOFF, 0f);
        }
    }

    private void Switch(Material? material, float intensity)
    {
        if (headlights is not null && material is not null)
        {
            headlights.SharedMaterial = material;
        }

        if (spotlightLEFT is not null)
        {
            spotlightLEFT.Intensity = intensity;
        }

        if (spotlightRIGHT is not null)
        {
            spotlightRIGHT.Intensity = intensity;
        }
    }
}
