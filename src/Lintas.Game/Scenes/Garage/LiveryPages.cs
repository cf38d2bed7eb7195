using Lintas.Game.Garage;
using Lintas.Platform.Core;
using Lintas.Platform.UI;

namespace Lintas.Game.Scenes.Garage;

/// <summary>
/// Leafs through the livery grid a page at a time, so each swatch is large enough to read; the grid opens on the page
/// of the saved livery.
/// </summary>
public sealed class LiveryPages : Behaviour
{
    public const int PerPage = 12;

    public readonly List<SceneObject> Pages = [];
    public Text PageLabel = null!;

    public int Shown { get; private set; }

    public void Next() => Show((Shown + 1) % Pages.Count);

    public void Previous() => Show((Shown + Pages.Count - 1) % Pages.Count);

    // Each time the tab opens, before it is drawn.
    protected override void OnEnable()
    {
        var number = Livery.NumberOf(Engine.Settings.GetString("NamaBis"));
        Show(number > 0 ? (number - 1) / PerPage : 0);
    }

    private void Show(int page)
    {
        Shown = page;
        for (var i = 0; i < Pages.Count; i++)
        {
            Pages[i].SetActive(i == page);
        }

        PageLabel.Value = $"{page + 1} / {Pages.Count}";
    }
}
