/*
 * Checks that each of the menu's five tab handlers shows its own panel and hides the other four,
 * whatever was shown before. Sets of panels are written as bit masks, bit i standing for the panel
 * at index i of PanelNames. Load builds a scene from such a mask, Press calls a handler by the
 * same index, and ShownMask turns the result back into a mask for comparison with Only. An
 * ActivationLog on each panel also records the order of the switches.
 */
using Lintas.Game.Garage;
using Lintas.Platform.Core;

namespace Lintas.Game.Tests.Garage;

public sealed class MenuUtamaTests
{
    /// <summary>
    /// This order fixes the bit numbers, the handler numbers in Press and the field assignments in
    /// Load, so all of them must change together.
    /// </summary>
    private static readonly string[] PanelNames = ["SteerMode", "BusType", "BusLivery", "BusRoute", "BusCustom"];

    /// <summary>
    /// Gives 5 handlers times 5 starting states, 25 cases. For handler 2 the last state is 0b11111
    /// without bit 2, which is 0b11011.
    /// </summary>
    public static TheoryData<int, int> HandlersFromEveryKindOfState()
    {
        var data = new TheoryData<int, int>();
        for (var handler = 0; handler < PanelNames.Length; handler++)
        {
            // Shown before: none, all, alternate ones, all but the handler's own.
            foreach (var shown in (int[])[0, 0b11111, 0b10101, 0b01010, 0b11111 & ~(1 << handler)])
            {
                data.Add(handler, shown);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(HandlersFromEveryKindOfState))]
    public void EveryTabLeavesExactlyItsOwnPanelShown(int handler, int shownBefore)
    {
        using var game = new GameHarness();
        var (menu, panels, _) = Load(game, shownBefore);

        Press(menu, handler);
        Assert.Equal(Only(handler), ShownMask(panels));

        // Pressing the open tab again must not close it.
        Press(menu, handler);
        Assert.Equal(Only(handler), ShownMask(panels));
    }

    [Fact]
    public void TabsPressedOneAfterAnotherEachLeaveOnlyTheirOwn()
    {
        using var game = new GameHarness();
        var (menu, panels, _) = Load(game, 0b00001);

        // The list holds a direct repeat, 2 after 2, and a return to an earlier tab, 4 at both
        // ends.
        foreach (var handler in (int[])[4, 2, 2, 0, 3, 1, 4])
        {
            Press(menu, handler);
            Assert.Equal(Only(handler), ShownMask(panels));
        }
    }

    [Theory]
    [InlineData(0, "+SteerMode -BusType -BusLivery -BusRoute -BusCustom")]
    [InlineData(1, "-SteerMode +BusType -BusLivery -BusRoute -BusCustom")]
    [InlineData(2, "-SteerMode -BusType +BusLivery -BusRoute -BusCustom")]
    [InlineData(3, "-SteerMode -BusType -BusLivery +BusRoute -BusCustom")]
    [InlineData(4, "-SteerMode -BusType -BusLivery -BusRoute +BusCustom")]
    public void PanelsAreSwitchedInFieldOrder(int handler, string expected)
    {
        using var game = new GameHarness();
        // Only the handler's own panel starts hidden, so all five change state and each leaves an
        // entry in the log.
        var (menu, _, events) = Load(game, 0b11111 & ~(1 << handler));
        // Switches made while the scene was built are logged too and must not count.
        events.Clear();

        Press(menu, handler);

        Assert.Equal(expected, string.Join(' ', events));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void APanelNamedByTwoFieldsEndsAsItsLaterFieldSays(int handler, bool shown)
    {
        using var game = new GameHarness();
        var (menu, panels, _) = Load(game, 0);
        // Two fields now name one panel, and the later assignment wins. Handler 0 turns it on
        // through SteerMode and then off through BusType; handler 1 does the reverse; handler 2
        // turns it off twice.
        menu.BusType = panels[0];

        Press(menu, handler);

        Assert.Equal(shown, panels[0].ActiveSelf);
    }

    private static (MenuUtama Menu, SceneObject[] Panels, List<string> Events) Load(GameHarness game, int shownMask)
    {
        MenuUtama? menu = null;
        var panels = new SceneObject[PanelNames.Length];
        var events = new List<string>();
        game.Scenes.Add("Garasi", scene =>
        {
            menu = scene.CreateObject("Menu").AddComponent<MenuUtama>();
            for (var i = 0; i < panels.Length; i++)
            {
                panels[i] = scene.CreateObject(PanelNames[i]);
                // The logs share one list, so the entries keep their order across panels.
                panels[i].AddComponent<ActivationLog>().Events = events;
                panels[i].SetActive((shownMask & (1 << i)) != 0);
            }

            menu.SteerMode = panels[0];
            menu.BusType = panels[1];
            menu.BusLivery = panels[2];
            menu.BusRoute = panels[3];
            menu.BusCustom = panels[4];
        });
        game.Load("Garasi");
        return (menu!, panels, events);
    }

    /// <summary>
    /// The numbers follow PanelNames; any number outside 0 to 3 presses the last tab.
    /// </summary>
    private static void Press(MenuUtama menu, int handler)
    {
        Action press = handler switch
        {
            0 => menu.TombolSteer,
            1 => menu.TombolBustype,
            2 => menu.TombolBusLivery,
            3 => menu.TombolBusRoute,
            _ => menu.TombolBusCustom,
        };
        press();
    }

    /// <summary>
    /// For handler 3 this is 0b01000.
    /// </summary>
    private static int Only(int handler) => 1 << handler;

    /// <summary>
    /// The reverse of the mask given to Load: panels 0 and 2 shown give 0b00101, or 5.
    /// </summary>
    private static int ShownMask(SceneObject[] panels)
    {
        var mask = 0;
        for (var i = 0; i < panels.Length; i++)
        {
            mask |= panels[i].ActiveSelf ? 1 << i : 0;
        }

        return mask;
    }
}
