using System.Globalization;

namespace Loomzy.TestHost;

/// <summary>
/// A player's machine: a data folder, a calendar and a random seed. Each <see cref="Run"/> or <see cref="Play"/> is one run of the
/// app, with fresh statics, so two calls are a restart. A script may read and assign captured variables; game objects and records
/// that it assigns stay behind in its run, so carry plain values (numbers, texts, enums, lists of numbers or texts) out.
/// </summary>
public sealed partial class Device : IDisposable
{
    private const int DeleteAttempts = 5;
    private const int DeleteRetryMilliseconds = 100;

    private int _runs;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("loomzy-").FullName;

    public string AssetFolder { get; set; } = Path.Combine(Repository.Root, "assets");

    /// <summary>What the clock reads when the next run starts: a Wednesday morning, until something moves it.</summary>
    public DateTimeOffset Now { get; set; } = new(2027, 3, 10, 9, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Utc;

    public int Seed { get; set; } = 1;

    /// <summary>
    /// Whether credentials (the device id, the test identity) are drawn from the seed too, so that a run can be replayed; when
    /// not, they come from the system's cryptographic source, as on a player's machine.
    /// </summary>
    public bool SeedsCredentials { get; set; } = true;

    /// <summary>
    /// Whether the league greets the player with its announcement once it opens. Most scenarios are about something else, so
    /// their player has seen it already; a data folder that has a league save keeps its own, and so does a device whose runs
    /// start the local server.
    /// </summary>
    public bool AnnouncesLeague { get; set; }

    /// <summary>The culture that runs format numbers and dates in; none keeps the machine's.</summary>
    public CultureInfo? Culture { get; set; }

    /// <summary>Parts of error messages that runs may log, from their very start, without failing.</summary>
    public List<string> ExpectedErrors { get; } = [];

    public static TimeZoneInfo ZoneAt(double utcOffsetHours) =>
        TimeZoneInfo.CreateCustomTimeZone($"UTC{utcOffsetHours:+0;-0}", TimeSpan.FromHours(utcOffsetHours), null, null);

    /// <summary>Runs one script on the bare engine, on a device of its own.</summary>
    public static void RunOnce(Action<EngineDriver> script)
    {
        using var device = new Device();
        device.Run(script);
    }

    /// <summary>Plays one script in the game, on a device of its own.</summary>
    public static void PlayOnce(Action<GameDriver> script)
    {
        using var device = new Device();
        device.Play(script);
    }

    /// <summary>Lets time pass while the app is closed.</summary>
    public void Advance(TimeSpan time) => Now += time;

    public string PathOf(string fileName) => Path.Combine(DataFolder, fileName);

    /// <summary>Starts the engine with no scenes and no game.</summary>
    public void Run(Action<EngineDriver> script) => Launch(() => new EngineDriver(this), script, Culture);

    /// <summary>Boots the game.</summary>
    public void Play(Action<GameDriver> script)
    {
        // A league save that the local server would also be sent is left to scenarios of the cloud.
        if (!AnnouncesLeague && !RunsLocalServer && !File.Exists(PathOf($"{nameof(LeaderboardsStorage)}.json")))
            GiveStorage<LeaderboardsStorage>(storage => storage.Data.NotifyUnlocked = false);
        Launch(() => new GameDriver(this), script, Culture);
    }

    /// <summary>
    /// Boots the game and kills it where the script ends, as a crash or a pulled plug does: nothing that a game quitting in good
    /// order does runs. What the saves hold then is what the game had written.
    /// </summary>
    public void PlayAndKill(Action<GameDriver> script)
    {
        try
        {
            Play(game =>
            {
                script(game);
                throw new KilledException();
            });
        }
        // The game runs in a copy of this assembly, whose exception is of the copy's type.
        catch (Exception exception) when (exception.GetType().FullName == typeof(KilledException).FullName)
        {
        }
    }

    /// <summary>
    /// Deletes the data folder. Work that a run cut short left on other threads, a call to the server say, may still write a file
    /// there as it goes, so a folder that is not yet empty is tried again.
    /// </summary>
    public void Dispose()
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                Directory.Delete(DataFolder, recursive: true);
                return;
            }
            catch (IOException) when (attempt < DeleteAttempts)
            {
                Thread.Sleep(DeleteRetryMilliseconds);
            }
        }
    }

    private sealed class KilledException : Exception;

    internal Random NextRandomSource() => new(Seed + _runs++);

    private static void Launch<TDriver>(Func<TDriver> create, Action<TDriver> script, CultureInfo? culture)
        where TDriver : EngineDriver =>
        FreshStatics.Run(() =>
        {
            CultureInfo.CurrentCulture = culture ?? CultureInfo.CurrentCulture;
            var driver = create();
            driver.Drive(() => script(driver));
        });
}
