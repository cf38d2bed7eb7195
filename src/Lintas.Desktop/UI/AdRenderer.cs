using System.Numerics;
using Lintas.Platform.Ads;
using Lintas.Platform.Input;
using Raylib_cs;
using GuiRect = Lintas.Platform.Gui.Rect;
using LogicalScreen = Lintas.Platform.Hosting.Screen;

namespace Lintas.Desktop.UI;

/// <summary>
/// Draws what the stand-in ads show, over the game: banner bars, and a full-screen ad with its close button or the
/// rewarded video's countdown. It stands between the devices and the engine, since a full-screen ad owns the
/// player's input: the game gets none while one covers it, and the ad gets the clicks.
/// </summary>
internal sealed class AdRenderer(IInputSource devices, FontLibrary fonts) : IInputSource
{
    private const string TestAdText = "Test ad";
    private const int BannerFontSize = 20;

    private static readonly Color BannerFace = new(250, 250, 245, 240);
    private static readonly Color BannerEdge = new(60, 120, 200, 255);
    private static readonly Color AdInk = new(40, 40, 46, 255);
    private static readonly Color Cover = new(18, 22, 34, 250);
    private static readonly Color CoverInk = new(235, 235, 240, 255);
    private static readonly Color CloseFace = new(70, 70, 80, 255);

    private readonly InputSnapshot nothing = new();
    private readonly List<GuiRect> banners = [];
    private bool wasPressed;

    /// <summary>The engine's ads; set once the engine exists.</summary>
    public AdScreen? Screen { get; set; }

    public void Poll(InputSnapshot snapshot)
    {
        devices.Poll(snapshot);
        var pressed = snapshot.IsMouseHeld(0);
        var released = wasPressed && !pressed;
        wasPressed = pressed;
        if (Screen is not { } screen)
        {
            return;
        }

        screen.Advance(Raylib.GetFrameTime());
        if (screen.FullScreen == FullScreenKind.None)
        {
            return;
        }

        if (released)
        {
            var pointer = snapshot.MousePosition;
            screen.Click(new Vector2(pointer.X, LogicalScreen.LogicalHeight - pointer.Y));
        }

        // The pointer stays where it is, so nothing beneath sees a jump when the ad goes.
        var position = snapshot.MousePosition;
        nothing.CopyTo(snapshot);
        snapshot.MousePosition = position;
    }

    /// <summary>Draws in logical pixels, after the game's UI and GUI.</summary>
    public void Draw()
    {
        if (Screen is not { } screen)
        {
            return;
        }

        screen.CopyBannerRects(banners);
        foreach (var rect in banners)
        {
            var box = Box(rect);
            Raylib.DrawRectangleRec(box, BannerFace);
            Raylib.DrawRectangleLinesEx(box, 2f, BannerEdge);
            DrawCentred(TestAdText, box, BannerFontSize, AdInk);
        }

        if (screen.FullScreen != FullScreenKind.None)
        {
            DrawFullScreen(screen);
        }
    }

    private void DrawFullScreen(AdScreen screen)
    {
        var whole = new Rectangle(0f, 0f, LogicalScreen.LogicalWidth, LogicalScreen.LogicalHeight);
        Raylib.DrawRectangleRec(whole, Cover);
        var title = screen.FullScreen == FullScreenKind.RewardedVideo ? "Rewarded video" : "Interstitial";
        DrawCentred(TestAdText, new Rectangle(0f, 240f, whole.Width, 90f), 64, CoverInk);
        DrawCentred(title, new Rectangle(0f, 340f, whole.Width, 50f), 32, CoverInk);
        if (screen.CanClose)
        {
            var close = Box(AdScreen.CloseButton);
            Raylib.DrawRectangleRec(close, CloseFace);
            Raylib.DrawRectangleLinesEx(close, 2f, CoverInk);
            DrawCentred("X", close, 40, CoverInk);
            return;
        }

        var seconds = (int)MathF.Ceiling(screen.RewardSecondsLeft);
        DrawCentred($"Reward in {seconds} s", new Rectangle(0f, 420f, whole.Width, 50f), 28, CoverInk);
    }

    private void DrawCentred(string text, Rectangle box, int size, Color color)
    {
        var spacing = fonts.SpacingFor(size);
        var measured = Raylib.MeasureTextEx(fonts.Font, text, size, spacing);
        var at = new Vector2(box.X + (box.Width - measured.X) / 2f, box.Y + (box.Height - measured.Y) / 2f);
        Raylib.DrawTextEx(fonts.Font, text, at, size, spacing, color);
    }

    private static Rectangle Box(GuiRect rect) => new(rect.X, rect.Y, rect.Width, rect.Height);
}
