using Fendral.Desktop.Rendering;
using Fendral.Engine.Input;
using Fendral.Engine.Ports;
using Fendral.Engine.Rendering;
using Raylib_cs;
using SkiaSharp;

namespace Fendral.Desktop.Windowing;

/// <summary>The window that shows the game. A process has one at a time, used from the thread that opened it.</summary>
public sealed class GameWindow : IDisposable
{
    public const string NoDisplayMessage = "There is no display with OpenGL to open a window on.";

    /// <summary>Leaves room for the title bar and the desktop's own bars.</summary>
    private const float ShareOfMonitor = 0.88f;

    private static readonly RasterSize IconSize = new(128, 128);

    private readonly InputQueue _input = new();
    private readonly InputReader _reader;
    private readonly FrameRenderer _renderer;
    private readonly ArtLibrary _art;
    private bool _isShown;

    /// <summary>Opens the window. Ask <see cref="HasDisplay"/> first.</summary>
    /// <param name="size">Without one, the window is as tall as fits the monitor.</param>
    public GameWindow(AssetSource assets, LogSink log, (int Width, int Height)? size = null)
    {
        // The first picture is slow to read, so it is read while the window opens.
        var art = new ArtLibrary(assets, log);
        var icon = Task.Run(() => art.Find(new Sprite("icon")));
        Open(size);
        SetIcon(icon.Result);
        _reader = new InputReader(_input);
        _renderer = new FrameRenderer(art);
        _art = art;
        PollEvents();
    }

    public static bool HasDisplay => !OperatingSystem.IsLinux() || X11.HasDisplay();

    public bool IsCloseRequested { get; private set; }

    public bool HasFocus => Raylib.IsWindowFocused();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    private static Letterbox Letterbox => Letterbox.Fit(new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));

    /// <summary>Takes in what has happened to the window. Call it often, also while nothing is shown.</summary>
    public void PollEvents()
    {
        _reader.Poll(Letterbox);
        IsCloseRequested |= Raylib.WindowShouldClose();
    }

    /// <summary>The input for one game frame.</summary>
    public FrameInput NextInput() => _input.Next();

    public void Present(DrawList frame)
    {
        _renderer.Render(frame, Letterbox);
        Raylib.SwapScreenBuffer();

        // Once the window shows something, the rest of the drawings are read, lest each stall the frame it first shows in.
        if (!_isShown)
        {
            _isShown = true;
            _art.ReadAhead();
        }
    }

    /// <summary>Draws a frame and returns the game's area of it, without the bars.</summary>
    public unsafe SKImage Capture(DrawList frame)
    {
        var letterbox = Letterbox;
        _renderer.Render(frame, letterbox);
        var (area, window) = (letterbox.Area, letterbox.WindowSize);
        var (width, height) = ((int)window.X, (int)window.Y);
        var pixels = Rlgl.ReadScreenPixels(width, height);
        using var whole = new SKPixmap(new SKImageInfo(width, height, SKColorType.Rgba8888), (nint)pixels);
        using var game = whole.ExtractSubset(
            SKRectI.Create((int)area.Min.X, height - (int)area.Max.Y, (int)area.Width, (int)area.Height));
        var image = SKImage.FromPixelCopy(game);
        Raylib.MemFree(pixels);
        return image;
    }

    public void SavePng(DrawList frame, string path)
    {
        using var image = Capture(frame);
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose() => Raylib.CloseWindow();

    private static void Open((int Width, int Height)? size)
    {
        // Elsewhere than on macOS a window is measured in real pixels anyway.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        var pacing = size is null ? ConfigFlags.VSyncHint : 0;
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow | density | pacing);
        var (width, height) = size ?? (Screen.Width / 2, Screen.Height / 2);
        Raylib.InitWindow(width, height, "Fendral");
        Raylib.SetExitKey(KeyboardKey.Null);
        if (size is null)
        {
            FitMonitor(Raylib.GetCurrentMonitor());
        }

        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    private static void FitMonitor(int monitor)
    {
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (Letterbox.Fit(room * ShareOfMonitor).Area is { IsEmpty: false, Size: var size })
        {
            var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
            Raylib.SetWindowSize((int)size.X, (int)size.Y);
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        }
    }

    private static unsafe void SetIcon(Artwork? icon)
    {
        if (icon is null)
        {
            return;
        }

        using var premultiplied = icon.Rasterise(IconSize, margin: 0);
        using var straight = new SKBitmap(premultiplied.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var source = premultiplied.PeekPixels();
        source.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        Raylib.SetWindowIcon(new Image
        {
            Data = (void*)straight.GetPixels(),
            Width = straight.Width,
            Height = straight.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }
}
