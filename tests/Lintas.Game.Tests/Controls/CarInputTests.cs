/*
 * Checks that toggling the gear swaps the indicator's sprite and the two gear objects together.
 * The constructor loads a scene with one CarInput wired to them, and the test calls ToggleReverse
 * directly and reads the result without running another frame.
 */
using Lintas.Game.Controls;
using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.UI;

namespace Lintas.Game.Tests.Controls;

public sealed class CarInputTests : IDisposable
{
    private readonly GameHarness game = new();
    /// <summary>
    /// The test tells the sprites apart by name alone, so a single pixel is enough.
    /// </summary>
    private readonly Texture forward = new("D", 1, 1);
    private readonly Texture reverse = new("R", 1, 1);
    private CarInput gear = null!;
    private SceneObject maju = null!;
    private SceneObject mundur = null!;

    public CarInputTests()
    {
        game.Scenes.Add("Drive", scene =>
        {
            maju = scene.CreateObject("Maju");
            mundur = scene.CreateObject("Mundur");
            // Authored both on, so only the toggle decides which shows.
            gear = scene.CreateObject("Gear").AddComponent<CarInput>();
            gear.ReverseSprite_D = forward;
            gear.ReverseSprite_R = reverse;
            gear.ReverseTarget = scene.CreateObject("Indicator").AddComponent<Image>();
            gear.Maju = maju;
            gear.Mundur = mundur;
        });
        game.Load("Drive");
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first toggle goes to reverse, so odd counts end on R with Mundur shown and even counts
    /// on D with Maju shown.
    /// </summary>
    [Theory]
    [InlineData(1, "R", false, true)]
    [InlineData(2, "D", true, false)]
    [InlineData(3, "R", false, true)]
    public void EachToggleSwapsTheShownGearStartingWithReverse(int toggles, string sprite, bool majuOn, bool mundurOn)
    {
        for (var i = 0; i < toggles; i++)
        {
            gear.ToggleReverse();
        }

        Assert.Equal((sprite, majuOn, mundurOn), (gear.ReverseTarget!.Sprite!.Name, maju.ActiveSelf, mundur.ActiveSelf));
    }
}
