using Loomzy.Publisher;

namespace Loomzy.Game.Tests.Damage;

/// <summary>
/// Each file of the data folder damaged in one way: the game starts on it all the same, says in the log what it did, and keeps
/// the damaged file, beside a fresh one or, for the developer's own remote configuration, where it was. No level is lost: a
/// damaged save comes back from the copy on the game server.
/// </summary>
public abstract class DamagedFileTests(IntactFiles intact) : IClassFixture<IntactFiles>
{
    private const float RunSeconds = 3;

    /// <summary>Damages the file in place.</summary>
    protected abstract void Damage(string path);

    /// <summary>Whether SQLite takes the file as a sound database, so that there is nothing to mend.</summary>
    protected virtual bool IsSoundDatabase => false;

    [Theory]
    [MemberData(nameof(IntactFiles.Names), MemberType = typeof(IntactFiles))]
    public void The_game_starts_says_what_it_did_and_keeps_the_damaged_file(string name)
    {
        using var device = new Device { RunsLocalServer = true };
        intact.CopyTo(device);
        var path = device.PathOf(name);
        Damage(path);
        var damaged = File.ReadAllBytes(path);
        device.ExpectedErrors.Add(name);

        var level = 0;
        var said = "";
        device.Play(game =>
        {
            game.RunFor(RunSeconds);
            level = game.Save.Level;
            said = string.Join("\n", game.LogEntries.Where(entry => entry.Message.Contains(name)).Select(entry => entry.Message));
        });

        Assert.Equal(IntactFiles.Level, level);
        if (name == "server.db" && IsSoundDatabase)
            return;
        Assert.NotEqual("", said);
        var kept = name == RemoteConfigFile.FileName ? path : $"{path}.damaged-1";
        Assert.Equal(damaged, File.ReadAllBytes(kept));
    }
}
