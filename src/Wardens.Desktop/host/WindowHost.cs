using Raylib_cs;
using Wardens.Desktop.Render;
using Wardens.Engine;
using Wardens.Game.Platform;

namespace Wardens.Desktop.Host;

/// <summary>The desktop window: steps the world at the fixed rate, draws it, plays its sounds.</summary>
public sealed class WindowHost(CommandLine options, World world, GameAssets assets)
{
    private bool stressed;
    private CrowdScene? crowd;
    /// <summary>The crowd joins once the battle of the run has begun.</summary>
    private const int CrowdAfterFrames = 240;
    /// <summary>The crowd switches between rigs and whole pictures every this many frames, each measured on its own.</summary>
    private const int CrowdSwitchFrames = 30;
    /// <summary>Frames after a switch that still show the other drawing's time.</summary>
    private const int CrowdSwitchSettle = 2;
    private readonly FrameRateMeter wholeMeter = new(options.Frames ?? 0);

    /// <summary>The load test and --fps show the frame rate and report it at the end of a --frames run.</summary>
    private bool Measures => options.Stress || options.Fps;
    private readonly FrameRateMeter meter = new(options.Frames ?? 0);
    private readonly MouseButtons buttons = new();
    private readonly SceneryComparison comparison = new();

    public int Run()
    {
        var clock = new FrameClock(options.Frames != null);
        var frames = 0;
        while (!Raylib.WindowShouldClose() && !QuitAsked())
        {
            if (FullscreenAsked()) Raylib.ToggleBorderlessWindowed();
            if (Raylib.IsKeyPressed(KeyboardKey.F9)) SceneryComparison.Toggle(world);
            SyncScreenSize();
            InputMapper.Feed(world.Input, buttons);
            var steps = clock.StepsFor(Raylib.GetFrameTime());
            for (var i = 0; i < steps; i++) world.Step(FrameClock.Step);
            // The load test joins once the game scene has replaced the start scene.
            if (options.Stress && !stressed && world.Time.FrameCount > 0) stressed = StressScene.Populate(world);
            if (options.Crowd && crowd == null && world.Time.FrameCount > CrowdAfterFrames) crowd = CrowdScene.Populate(world);
            var wholeBlock = crowd != null && frames / CrowdSwitchFrames % 2 == 1;
            crowd?.ShowRigs(!wholeBlock);
            assets.Sounds.Play(world.Audio);
            frames += options.Frames != null ? 1 : 0;
            var last = options.Frames is { } n && frames >= n;
            assets.PaintLatePictures();
            DrawFrame();
            if (Measures && (crowd == null || frames % CrowdSwitchFrames >= CrowdSwitchSettle)) (wholeBlock ? wholeMeter : meter).Add(frames, Raylib.GetFrameTime());
            if (options.CompareScenery) comparison.Add(world, Raylib.GetFrameTime());
            if (last)
            {
                if (options.Stress) Console.WriteLine($"stress: {StressScene.SpriteCount} sprites, {StressScene.TextCount} texts, {meter.Summary()}");
                else if (crowd != null) Console.WriteLine($"crowd: rigs {meter.Summary()}; whole pictures {wholeMeter.Summary()}");
                else if (options.Fps) Console.WriteLine($"fps: {world.Rendering.All.Count} renderers, {meter.Summary()}");
                if (options.CompareScenery) Console.WriteLine(comparison.Summary());
                if (options.Screenshot != null) SaveScreenshot(options.Screenshot);
                break;
            }
        }
        return 0;
    }

    /// <summary>The game asks to close (the update board); closing the window is the platform's quit.</summary>
    private bool QuitAsked() => world.Services.Find<PlatformServices>()?.Quit.QuitRequested ?? false;

    /// <summary>F11 or Alt+Enter: borderless fullscreen on and off (a real mode change breaks the view on some displays).</summary>
    private static bool FullscreenAsked() =>
        Raylib.IsKeyPressed(KeyboardKey.F11)
        || (Raylib.IsKeyPressed(KeyboardKey.Enter) && (Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt)));

    private void SyncScreenSize()
    {
        world.UI.ScreenSize = new System.Numerics.Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    private void DrawFrame()
    {
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        Raylib.BeginDrawing();
        assets.Gl.ClearColour(Paint.ToRaylib(world.Rendering.MainCamera?.backgroundColor ?? Engine.Color.Black));
        assets.Pass.Begin();
        assets.World.Draw(world, w, h);
        assets.Canvas.Draw(world, w, h);
        if (Measures) Raylib.DrawFPS(10, 10);
        assets.Pass.End();
        Raylib.EndDrawing();
    }

    private static void SaveScreenshot(string path)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        var image = Raylib.LoadImageFromScreen();
        Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
    }
}
