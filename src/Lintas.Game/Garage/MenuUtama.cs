using Lintas.Platform.Core;

namespace Lintas.Game.Garage;

/// <summary>The garage's tab row: each tab shows its own panel and hides the other four.</summary>
public sealed class MenuUtama : Behaviour
{
    public SceneObject SteerMode = null!;
    public SceneObject BusType = null!;
    public SceneObject BusLivery = null!;
    public SceneObject BusRoute = null!;
    public SceneObject BusCustom = null!;

    public void TombolSteer() => Show(SteerMode);

    public void TombolBustype() => Show(BusType);

    public void TombolBusLivery() => Show(BusLivery);

    public void TombolBusRoute() => Show(BusRoute);

    public void TombolBusCustom() => Show(BusCustom);

    // Always all five, in field order, whatever they showed before: one tab's panel is left, never two.
    private void Show(SceneObject panel)
    {
        SteerMode.SetActive(panel == SteerMode);
        BusType.SetActive(panel == BusType);
        BusLivery.SetActive(panel == BusLivery);
        BusRoute.SetActive(panel == BusRoute);
        BusCustom.SetActive(panel == BusCustom);
    }
}
