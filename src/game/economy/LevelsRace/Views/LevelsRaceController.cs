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
        for (var slot = 0; slot < _units.Length; slot++)
        {
            var unit = _units[slot];
            var data = slot == PlayerSlot ? stage.UserData : stage.BotsData.ElementAtOrDefault(slot < PlayerSlot ? slot : slot - 1);
            unit.SetActive(data is not null);
            if (data is null)
            {
                continue;
            }

            unit.Init(data);
            var delay = slot == PlayerSlot ? PlayerDelay : PlayerDelay + (BotDelayStep * (slot + 1));
            _moves.Add(this.TweenDelay(delay).OnComplete(() => unit.UpdatePosition(animated: true)));
        }

        _moves.Add(this.TweenDelay(FinishDelay).OnComplete(() =>
        {
            if (race.GetLevelsRaceCurrentState() != LevelsRaceService.LevelsRaceState.Finished)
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

            Winner(race).Crown();
        }));
    }

    public void OpenGift() => _gift.Play(_giftOpen);

    // Ducks level on points may all reach the line, but one wins: the player on a tie, as the prize goes, else the bot
    // with the most points, the first of them on a tie.
    private LevelsRaceUnit Winner(LevelsRaceService race) =>
        race.GetPlayerPlace() == 1
            ? _units[PlayerSlot]
            : _units.Where((unit, slot) => slot != PlayerSlot && unit.ActiveSelf).MaxBy(unit => unit.Data.Points)!;

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }
}
