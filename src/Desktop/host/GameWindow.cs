using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Knockabout.Desktop;

/// <summary>The native window. It shows whichever runtime is current; a process has one at most.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private readonly SceneRenderer renderer;
    private readonly InterfacePainter painter;
    private readonly Mouse mouse;
    private readonly Keyboard keyboard = new();
    private (int FrameRate, bool VSync) pacing;

    public GameWindow(WindowSize size)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(size.Width, size.Height, "Knockabout");
        if (!Raylib.IsWindowReady())
            throw new PlatformNotSupportedException("The window could not be opened.");
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        Raylib.SetExitKey(KeyboardKey.Null);
        renderer = new SceneRenderer();
        painter = new InterfacePainter();
        mouse = new Mouse();
    }

    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>Frames a second at most, besides the game's own limit; 0 lifts both.</summary>
    public int FrameLimit { get; set; }

    public RenderStatistics Statistics => renderer.Statistics;

    private static (int Width, int Height) Pixels => (Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));

    public static void SetIcon(string packagedPng)
    {
        var icon = Raylib.LoadImageFromMemory(".png", PackagedFiles.ReadBytes(packagedPng));
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }

    public void ReportSize()
    {
        Display.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Display.ReportMinimised(Raylib.IsWindowMinimized());
    }

    /// <summary>Hands the runtime what the mouse and the keys have done since the last frame.</summary>
    public void ReportInput()
    {
        if (Input.WasPressed(Key.F11))
            Raylib.ToggleBorderlessWindowed();
        if (!Raylib.IsWindowFocused())
            Input.MouseCaptured = false;
        mouse.Report(Runtime.Current.InputQueue);
        keyboard.Report(Runtime.Current.InputQueue);
    }

    /// <summary>Shows the current frame, then waits for as long as the frame limit asks.</summary>
    public void Draw()
    {
        Paint();
        Raylib.EndDrawing();
    }

    /// <summary>Waits until the graphics card has done all that it was given, which a swap need not wait for.</summary>
    public void Finish() => renderer.Finish();

    /// <summary>Like <see cref="Draw"/>, and answers the picture.</summary>
    public Screenshot DrawAndCapture()
    {
        Paint();
        Rlgl.DrawRenderBatchActive();
        var picture = Screenshot.OfWindow();
        Raylib.EndDrawing();
        return picture;
    }

    public void Dispose()
    {
        painter.Dispose();
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>The library crashes right after it has warned that there is no display, so this leaves first.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        if (Raylib.IsWindowReady() || !new string(format).StartsWith("GLFW:", StringComparison.Ordinal))
            return;
        Environment.Exit(CommandRunner.Fail("Cannot open a window: it takes a display with OpenGL 3.3.", CommandRunner.Failed));
    }

    private void Paint()
    {
        Pace(RenderSettings.Current);
        Raylib.BeginDrawing();
        renderer.Draw(Pixels);
        painter.Draw();
    }

    private void Pace(RenderSettings settings)
    {
        var wanted = (FrameRate: Math.Min(FrameLimit, settings.TargetFrameRate), settings.VSync);
        if (wanted == pacing)
            return;
        pacing = wanted;
        Raylib.SetTargetFPS(wanted.FrameRate);
        if (wanted.VSync)
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
    }
}
