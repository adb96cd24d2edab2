using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Loomzy.TestHost;

/// <summary>A host without a window: it steps the clock, moves the pointer and takes pictures. A logged error fails the run.</summary>
public partial class EngineDriver
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;
    public const int PictureWidth = Screen.Width / 2;

    private const float DefaultPatienceSeconds = 30;

    private readonly ConcurrentQueue<LogEntry> _log = new();
    private readonly ConcurrentQueue<LogEntry> _unexpectedErrors = new();
    private readonly ConcurrentBag<string> _expectedErrors;

    internal EngineDriver(Device device)
    {
        Device = device;
        Clock = new FakeTimeProvider(device.Now.ToUniversalTime());
        Clock.SetLocalTimeZone(device.TimeZone);
        _expectedErrors = [.. device.ExpectedErrors];
        Log.Written += Record;
        var random = device.NextRandomSource();
        App.Start(new AppHost
        {
            DataFolder = device.DataFolder,
            AssetFolder = device.AssetFolder,
            Clock = Clock,
            Random = random,
            FillSecret = device.SeedsCredentials ? random.NextBytes : RandomNumberGenerator.Fill,
            CopyToClipboard = text => Clipboard = text,
            OpenLink = OpenedLinks.Add,
        });
    }

    public Device Device { get; }

    public FakeTimeProvider Clock { get; }

    public string Clipboard { get; private set; } = "";

    public List<string> OpenedLinks { get; } = [];

    public IReadOnlyCollection<LogEntry> LogEntries => _log;

    /// <summary>Where each frame is drawn as it runs; with none, nothing is drawn but the pictures taken.</summary>
    public IFrameSurface? Surface { get; set; }

    /// <summary>From now on, errors that contain this text do not fail the run.</summary>
    public void ExpectError(string text) => _expectedErrors.Add(text);

    public bool HasLogged(string text) => _log.Any(entry => entry.Message.Contains(text));

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            StepBy(FrameSeconds);
    }

    /// <summary>One frame of any length.</summary>
    public void StepBy(float seconds)
    {
        seconds = BeforeFrame(seconds);
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        if (Surface is { } surface)
        {
            App.Frame(seconds, surface.BeginFrame());
            surface.EndFrame();
        }
        else
        {
            App.Frame(seconds);
        }
        FailOnErrors();
    }

    public void RunFor(float seconds) => Step((int)MathF.Ceiling(seconds * FramesPerSecond));

    public void RunUntil(
        Func<bool> condition,
        float seconds = DefaultPatienceSeconds,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= seconds * FramesPerSecond)
                throw new DriverException($"Not true after {seconds} s: {description}");
            Step();
        }
    }

    /// <summary>Moves the device's clock, in either direction, without running a frame.</summary>
    public void JumpClock(TimeSpan by) => Clock.AdjustTime(Clock.GetUtcNow() + by);

    /// <summary>Presses for one frame and releases in the next.</summary>
    public void TapAt(Vector2 screenPoint)
    {
        Input.FeedPointer(screenPoint, down: true);
        Input.FeedPointer(screenPoint, down: false);
        Step(2);
    }

    public void Type(string text)
    {
        Input.FeedText(text);
        Step();
    }

    /// <summary>Holds the keys down together for one frame.</summary>
    public void Press(params Key[] keys)
    {
        foreach (var down in (bool[])[true, false])
        {
            foreach (var key in keys)
                Input.FeedKey(key, down);
            Step();
        }
    }

    /// <summary>Draws the screen as it stands.</summary>
    public SKBitmap Capture(int width = PictureWidth)
    {
        var bitmap = new SKBitmap(width, width * Screen.Height / Screen.Width);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        Screen.Fit(bitmap.Width, bitmap.Height);
        App.Paint(surface.Canvas);
        FailOnErrors();
        return bitmap;
    }

    /// <summary>Writes the screen as it stands to a PNG file.</summary>
    public void SavePicture(string path, int width = PictureWidth)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var bitmap = Capture(width);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    internal void Drive(Action script)
    {
        try
        {
            Boot();
            script();
            App.Stop();
            FailOnErrors();
        }
        finally
        {
            Device.Now = Clock.GetUtcNow();
            Shutdown();
        }
    }

    /// <summary>Starts what runs on the engine, before the script.</summary>
    protected virtual void Boot()
    {
    }

    /// <summary>
    /// Runs before the clock moves: the place to let work on other threads catch up. Gives how far the clock moves in this frame.
    /// </summary>
    protected virtual float BeforeFrame(float seconds) => WaitForAnswers(seconds);

    /// <summary>Releases what <see cref="Boot"/> took, however the script ended.</summary>
    protected virtual void Shutdown()
    {
    }

    private void Record(LogEntry entry)
    {
        _log.Enqueue(entry);
        if (entry.IsFailure && !_expectedErrors.Any(entry.Message.Contains))
            _unexpectedErrors.Enqueue(entry);
    }

    private void FailOnErrors()
    {
        if (_unexpectedErrors.TryDequeue(out var error))
            throw new DriverException($"Logged by frame {Time.FrameCount}: {error}");
    }
}
