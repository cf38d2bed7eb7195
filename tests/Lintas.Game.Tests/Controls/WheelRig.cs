using System.Numerics;
using Lintas.Game.Controls;
using Lintas.Platform.Core;
using Lintas.Platform.UI;

namespace Lintas.Game.Tests.Controls;

/// <summary>
/// A steering wheel 200 px across centred on <see cref="Centre"/>, in a scene of its own, turned by the pointer
/// along a circle of 80 px around the centre. Angles on that circle are clockwise from "up".
/// </summary>
internal sealed class WheelRig
{
    public const string SceneName = "Wheel";
    public const float Radius = 80f;

    public static readonly Vector2 Centre = new(300f, 300f);

    public WheelRig(GameHarness game, Action<Platform.Scenes.Scene, Setir>? more = null)
    {
        Game = game;
        game.Scenes.Add(SceneName, scene =>
        {
            var canvas = scene.CreateObject("Canvas");
            canvas.AddComponent<RectTransform>();
            canvas.AddComponent<Canvas>();
            var wheel = scene.CreateObject("Setir", canvas);
            var rect = wheel.AddComponent<RectTransform>();
            rect.AnchorMin = Vector2.Zero;
            rect.AnchorMax = Vector2.Zero;
            rect.AnchoredPosition = Centre;
            rect.SizeDelta = new Vector2(200f);
            Image = wheel.AddComponent<Image>();
            Image.Shape = ImageShape.Ellipse;
            Group = wheel.AddComponent<OpacityGroup>();
            wheel.AddComponent<PointerEventRelay>();
            Wheel = wheel.AddComponent<Setir>();
            Wheel.setir = Image;
            more?.Invoke(scene, Wheel);
        });
    }

    public GameHarness Game { get; }

    public Setir Wheel { get; private set; } = null!;

    public Image Image { get; private set; } = null!;

    public OpacityGroup Group { get; private set; } = null!;

    /// <summary>How far the image stands turned clockwise on screen.</summary>
    public float ImageAngle => -Image.RectTransform!.WorldRotation;

    public static Vector2 OnCircle(float degreesClockwiseFromUp, float radius = Radius)
    {
        var radians = degreesClockwiseFromUp * (MathF.PI / 180f);
        return Centre + radius * new Vector2(MathF.Sin(radians), MathF.Cos(radians));
    }

    public void Load() => Game.Load(SceneName);

    /// <summary>Presses at the top of the circle and drags a quarter turn, to the right (1) or the left (-1); still held.</summary>
    public void QuarterTurn(float side)
    {
        Game.PressAt(OnCircle(0f));
        Game.MoveTo(OnCircle(side * 90f));
    }

    /// <summary>Circles the pointer two and a half turns that way in 30-degree steps, to the wheel's limit; still held.</summary>
    public void TurnToTheLimit(float side)
    {
        Game.PressAt(OnCircle(side * 15f));
        for (var step = 1; step <= 30; step++)
        {
            Game.MoveTo(OnCircle(side * (15f + 30f * step)));
        }
    }

    /// <summary>Lets go where the pointer is, ending the drag.</summary>
    public void Release() => Game.ReleaseAt(Game.Input.MousePosition);
}
