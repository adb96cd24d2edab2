using System.Text.RegularExpressions;

namespace Zelvo.Entities;

/// <summary>One racer on the track: a duck that swims up the stream as its points grow.</summary>
public sealed partial class LevelsRaceUnit(Color color, bool isPlayer) : UIElement
{
    private const float SwimSeconds = 0.3f;
    private const float MovedSquared = 1e-10f;

    // A duck behind the winner stops a head short of the line.
    private const float RunnerUpShare = 0.88f;

    private LevelsRaceService.ParticipantData _data = new();
    private ClipPlayer _animator = null!;
    private Tween? _swim;

    // How the duck took the end of the stage, once it is over: kept, so that a swim still under way finishes before it.
    private Clip? _ending;

    public LevelsRaceUnit() : this(Palette.Yellow, false)
    {
    }

    public LevelsRaceService.ParticipantData Data => _data;

    /// <summary>Another duck won the finished stage: this one is drawn behind the line, whatever its points.</summary>
    public bool StopsShort { get; set; }

    private static int Goal => Math.Max(Services.Get<LevelsRaceService>().GetCurrentStageSave().StageSettings.PointsCount, 1);

    public void Init(LevelsRaceService.ParticipantData data)
    {
        _data = data;
        _nameText.Text = OnTwoLines(isPlayer ? LevelsRaceService.PlayerName() : data.Name);
        _swim?.Stop();
        _animator.Stop();
        _ending = null;
        _duck.LocalScale = Vector3.One;
        _duck.Alpha = 1;
        _crown.SetActive(false);
        _second.SetActive(false);
        UpdatePosition(animated: false);
    }

    public void UpdatePosition(bool animated)
    {
        _scoreContainer.SetActive(_data.Points > 0);
        _scoreText.Text = $"{_data.LastShowedPoints}";
        if (!animated)
        {
            Rect.LocalPosition = PositionAt((float)_data.LastShowedPoints / Goal);
            return;
        }

        var start = PositionAt((float)_data.LastShowedPoints / Goal);
        var target = PositionAt((float)_data.Points / Goal);
        _animator.Play(_swimClip);
        _swim?.Stop();
        _swim = this.TweenTo01(SwimSeconds, t => Rect.LocalPosition = Vector3.Lerp(start, target, Math.Clamp(t, 0, 1)))
            .SetEase(Ease.InOutSine)
            .OnComplete(() =>
            {
                _animator.Stop();
                _scoreText.Text = $"{_data.Points}";
                if (_ending is not null)
                    _animator.Play(_ending);
            });
        if (_data.LastShowedPoints != _data.Points)
        {
            // Written at once, so that a restart does not swim the duck up to points the player has seen it reach.
            _data.LastShowedPoints = _data.Points;
            Services.Get<LevelsRaceService>().SaveStorage();
        }

        if (Vector3.DistanceSquared(start, target) >= MovedSquared)
        {
            GameEvents.OnDuckMove.Invoke();
        }
    }

    /// <summary>The winner bounces and the others fade; a duck that reached the goal behind the winner says it came second.</summary>
    public void FinishRace()
    {
        var reached = _data.Points >= Goal;
        _ending = reached && !StopsShort ? _winClip : _loseClip;
        _second.SetActive(reached && StopsShort);
        if (_swim?.IsPlaying() != true)
            _animator.Play(_ending);
    }

    /// <summary>Marks the duck that won the stage.</summary>
    public void Crown() => _crown.SetActive(true);

    public bool IsCrowned => _crown.ActiveSelf;

    // A narrow tag breaks its name at the space between first and last name; a name of letters and then digits, as new
    // players are called, is broken between the two.
    private static string OnTwoLines(string name) =>
        name.Contains(' ', StringComparison.Ordinal) ? name : Regex.Replace(name, @"(?<=\p{L})(?=\d)", " ");

    private Vector3 PositionAt(float share)
    {
        var track = LevelsRaceController.Instance;
        var (from, to) = (track.GetStartPos().LocalPosition.Y, track.GetFinishPos().LocalPosition.Y);
        var local = Rect.LocalPosition;
        return local with { Y = from + (Math.Clamp(share, 0, StopsShort ? RunnerUpShare : 1) * (to - from)) };
    }
}
