namespace Zelvo.Entities;

/// <summary>The race track: five ducks on a stream from the start line to the finish, and the prize waiting at its end.</summary>
public sealed partial class LevelsRaceController : UIElement
{
    private const float PlayerDelay = 0.7f;
    private const float BotDelayStep = 0.3f;
    private const float FinishDelay = 1.6f;
    private const int PlayerSlot = 2;

    private readonly List<Tween> _moves = [];

    /// <summary>The track last created.</summary>
    public static LevelsRaceController Instance { get; private set; } = null!;

    public UiNode GetStartPos() => _start;

    public UiNode GetFinishPos() => _finish;

    /// <summary>Lays every racer where it was last shown, then moves each to its points, one after another.</summary>
    public void Init()
    {
        var race = Services.Get<LevelsRaceService>();
        var stage = race.GetCurrentStageSave();
        _moves.ForEach(move => move.Stop());
        _moves.Clear();
        var racers = Enumerable.Range(0, _units.Length)
            .Select(slot => slot == PlayerSlot ? stage.UserData : stage.BotsData.ElementAtOrDefault(slot < PlayerSlot ? slot : slot - 1))
            .ToArray();
        var winner = race.GetLevelsRaceCurrentState() == LevelsRaceService.LevelsRaceState.Finished ? WinnerSlot(race, racers) : -1;
        for (var slot = 0; slot < _units.Length; slot++)
        {
            var unit = _units[slot];
            var data = racers[slot];
            unit.SetActive(data is not null);
            if (data is null)
            {
                continue;
            }

            // The stage ended when the winner reached the line: a rival level with it on points came in behind.
            unit.StopsShort = winner >= 0 && slot != winner;
            unit.Init(data);
            var delay = slot == PlayerSlot ? PlayerDelay : PlayerDelay + (BotDelayStep * (slot + 1));
            _moves.Add(this.TweenDelay(delay).OnComplete(() => unit.UpdatePosition(animated: true)));
        }

        _moves.Add(this.TweenDelay(FinishDelay).OnComplete(() =>
        {
            // A stage that ended since the racers were laid lays them again, as the popup hears of it.
            if (race.GetLevelsRaceCurrentState() != LevelsRaceService.LevelsRaceState.Finished || winner < 0)
            {
                return;
            }

            if (race.GetPlayerPlace() == 1)
            {
                _gift.Play(_giftActive);
                GameEvents.OnLevelsRaceGiftActivated.Invoke();
            }

            foreach (var unit in _units.Where((_, slot) => slot != PlayerSlot).Append(_units[PlayerSlot]))
            {
                unit.FinishRace();
            }

            _units[winner].Crown();
        }));
    }

    public void OpenGift() => _gift.Play(_giftOpen);

    // Ducks level on points may all reach the goal, but one wins: the player on a tie, as the prize goes, else the bot
    // with the most points, the first of them on a tie.
    private static int WinnerSlot(LevelsRaceService race, LevelsRaceService.ParticipantData?[] racers) =>
        race.GetPlayerPlace() == 1
            ? PlayerSlot
            : Enumerable.Range(0, racers.Length).Where(slot => slot != PlayerSlot && racers[slot] is not null)
                .MaxBy(slot => racers[slot]!.Points);

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }
}
