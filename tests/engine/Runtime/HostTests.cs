/*
 * Checks what a device gives the running program: stored preferences, a calendar, fresh statics,
 * error reporting, pointer input and a stepped clock. A `Device` can host several runs, so a test
 * about what outlasts a run calls `Run` on it twice, while `RunOnce` serves those that need only
 * one. Files are written and read directly through `PathOf`, outside the run.
 */
namespace Loomzy.Engine.Tests;

public class HostTests
{
    [Fact]
    public void Runs_share_the_data_folder_and_the_calendar_but_no_statics()
    {
        using var device = new Device();
        var (start, frames, key) = (device.Now, 0L, Key.Enter);
        device.Run(engine =>
        {
            // Text in the form of a timestamp must come back as the same text.
            Preferences.Set("name", "2027-01-01T00:00:00Z");
            engine.RunFor(2);
            (frames, key) = (Time.FrameCount, key + 1);
        });
        device.Advance(TimeSpan.FromHours(1));

        device.Run(_ =>
        {
            Assert.Equal((0, "2027-01-01T00:00:00Z"), (Time.FrameCount, Preferences.Get("name")));
            // The 2 seconds run plus the hour added between the runs: 2 + 3600.
            Assert.Equal(3602, (Time.UtcNow - start).TotalSeconds, tolerance: 0.01);
        });
        Assert.Equal((120, Key.Escape), (frames, key));
    }

    [Fact]
    public void A_logged_error_fails_the_run() =>
        Assert.Contains("snapped", Assert.ThrowsAny<Exception>(() => Device.RunOnce(_ => Log.Error("snapped"))).Message);

    /// <summary>
    /// An empty file, one cut off midway, and valid JSON that is an array instead of an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"name\": \"Ad")]
    [InlineData("[1, 2]")]
    public void Damaged_preferences_are_kept_aside(string text)
    {
        // A logged error fails a run unless it is expected, so the damage report has to be
        // announced here.
        using var device = new Device { ExpectedErrors = { "preferences.json is damaged" } };
        File.WriteAllText(device.PathOf("preferences.json"), text);

        device.Run(_ => Assert.False(Preferences.Has("name")));

        Assert.Equal(text, File.ReadAllText(device.PathOf("preferences.json.damaged-1")));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead)]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void Preferences_are_readable_by_their_owner_alone_also_when_an_older_copy_wrote_them_for_everyone(UnixFileMode? before)
    {
        // Windows has no file modes; its folders under the profile are the user's already.
        if (OperatingSystem.IsWindows())
            return;
        using var device = new Device();
        var file = device.PathOf("preferences.json");
        if (before is { } mode)
        {
            File.WriteAllText(file, """{"name": "Ada"}""");
            File.SetUnixFileMode(file, mode);
        }

        List<UnixFileMode> modes = [];
        device.Run(_ =>
        {
            // Noted before anything is set, so an older file must be narrowed without waiting for
            // a write. With no file before, this is skipped and one mode is noted instead of two.
            if (Preferences.Has("name"))
                modes.Add(File.GetUnixFileMode(file));
            Preferences.Set("id", "0f8fad5b-d9cb-469f-a165-70867728950e");
            modes.Add(File.GetUnixFileMode(file));
        });

        Assert.Equal(before is null ? 1 : 2, modes.Count);
        Assert.All(modes, mode => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode));
    }

    [Fact]
    public void A_click_shorter_than_a_frame_is_a_press_and_then_a_release() => Device.RunOnce(engine =>
    {
        Screen.Fit(1000, 960);
        // Both events arrive before the first step, yet each step must take only one. The screen
        // is centred with 230 free at the left, so (230, 0) is its top left corner; y grows
        // upward, which makes that `Screen.Height`.
        Input.FeedPointer(Screen.FromSurface(new(230, 0)), down: true);
        Input.FeedPointer(Screen.FromSurface(new(500, 480)), down: false);

        engine.Step();
        Assert.Equal((true, new Vector2(0, Screen.Height)), (Input.PointerPressed, Input.PointerPosition));
        engine.Step();
        Assert.Equal((true, Screen.Center), (Input.PointerReleased, Input.PointerPosition));
    });

    [Fact]
    public void Awaited_delays_resume_on_the_main_thread_by_the_stepped_clock() => Device.RunOnce(engine =>
    {
        async Task<bool> IsOnMainThreadLater()
        {
            // With `Time.Clock` the delay counts stepped time, not real time: it is open after 0.9
            // seconds and over after 1.1.
            await Task.Delay(TimeSpan.FromSeconds(1), Time.Clock);
            return MainThread.IsCurrent;
        }

        var task = IsOnMainThreadLater();
        engine.RunFor(0.9f);
        Assert.False(task.IsCompleted);
        engine.RunFor(0.2f);
        Assert.True(task is { IsCompleted: true, Result: true });
    });
}
