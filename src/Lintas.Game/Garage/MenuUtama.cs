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

    public void TombolSteer() => Show(0);

    public void TombolBustype() => Show(1);

    public void TombolBusLivery() => Show(2);

    public void TombolBusRoute() => Show(3);

    public void TombolBusCustom() => Show(4);

    // Always all five, in field order, whatever they showed before. By field, not by object: a panel that two fields
    // name ends in the state its later field gives.
    private void Show(int own)
    {
        SteerMode.SetActive(own == 0);
        BusType.SetActive(own == 1);
        BusLivery.SetActive(own == 2);
        BusRoute.SetActive(own == 3);
        BusCustom.SetActive(own == 4);
    }
}
