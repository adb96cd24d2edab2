namespace Zelvo.Entities;

using Storages = Zelvo.Storages.Storages;

/// <summary>
/// A timer that runs on while the app is closed: its last reset is kept in the main save, under its id. Every read saves.
/// </summary>
/// <param name="activeByDefault">Whether a timer that was never used counts as finished, or as just reset.</param>
public sealed class GlobalTimer(string id, long loopSeconds, bool activeByDefault)
{
    private const long LongAgo = 1;

    /// <summary>Seconds since the last reset.</summary>
    public long GetTime() => TimesHelper.TotalSecondsNow() - GetSave().LastTime;

    /// <summary>Negative once overdue.</summary>
    public long GetRemainingTime() => loopSeconds - GetTime();

    public bool IsFinished() => GetTime() > loopSeconds;

    public long GetLoopSeconds() => loopSeconds;

    public void Reset() => SetLastTime(TimesHelper.TotalSecondsNow());

    /// <summary>Finishes the timer at once.</summary>
    public void Clear() => SetLastTime(0);

    private void SetLastTime(long time)
    {
        GetSave().LastTime = time;
        Storages.Save<GameStorage>();
    }

    private TimerSave GetSave()
    {
        var saves = Storages.Get<GameStorage>().Data.TimerSaves;
        if (saves.Find(each => each.Id == id) is not { } save)
        {
            save = new TimerSave
            {
                Id = id,
                LastTime = activeByDefault ? LongAgo : TimesHelper.TotalSecondsNow(),
            };
            saves.Add(save);
        }
        Storages.Save<GameStorage>();
        return save;
    }

    public sealed class TimerSave
    {
        public string? Id;

        /// <summary>Unix seconds.</summary>
        public long LastTime;
    }
}
