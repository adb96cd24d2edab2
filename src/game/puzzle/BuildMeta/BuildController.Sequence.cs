namespace Loomzy.Puzzle;

// One tap's worth of building: threads flow from the coil into the current part until it is finished or they run out.
partial class BuildController
{
    private const float RopeMaxLength = 20;
    private const float SwayRate = 5;
    private const float SameSpot = 0.00001f;
    private const string SpendPlace = "MetaBuild";

    // A pour goes on from part to part until the threads run out or the location is finished: it carries what a finished
    // location did not need into the next one without a tap.
    private IEnumerable<Wait> BuildSequence(bool pour = false)
    {
        var (config, gameConfig, audio) = (Configs.Get<MetaConfig>(), Configs.Get<GameConfig>(), Services.Get<AudioService>());
        var feedback = Services.Get<FeedbackService>();
        audio.PlayFX(Configs.Get<AudioConfig>().CoilsMergeSound);
        feedback.Haptic(FeedbackHapticTypes.LightImpact);

        var rope = _rope = gameConfig.MetaRopeTemplate();
        rope.Node.SetParent(Node);
        var start = _metaCoil.RopeStart.Position;
        rope.Init(start, start + Vector3.UnitZ, Vector3.Zero, Vector3.Zero, RopeMaxLength, ABUtils.CoilsPalette.Items[0].Color);
        rope.Target = _currentBuildHub.GetCurrentPartPosition();

        var accumulator = 0f;
        var target = PartTarget();
        var colors = config.MetaCoilColors;
        var steps = colors.Length - 1;
        var step = 1f / steps;
        var speed = Math.Clamp(
            config.BuildingSpeedDivider == 0 ? 0 : _currentBuildHub.Max / config.BuildingSpeedDivider,
            config.BuildingMinSpeed,
            config.BuildingMaxSpeed);
        var (buildTime, hapticCountdown, spent) = (0f, config.BuildHapticMaxInterval, 0);
        var gradient = new Gradient(new(0, colors[0]), new(1, colors[0])) { Stepped = true };

        while (Save.Threads > 0 && IsBuilding && !_buildHubSave.Completed)
        {
            buildTime += Time.Delta;
            hapticCountdown -= Time.Delta;
            accumulator += Time.Delta * speed;
            if (accumulator < 1)
            {
                yield return Wait.Frame;
                continue;
            }

            var spend = Math.Clamp((int)MathF.Ceiling(accumulator), 0, Save.Threads);
            Save.Threads -= spend;
            Save.CurrentLocationSpend += spend;
            spent += spend;
            if (!_currentBuildHub.Build(spend, out var change, out var hasNext))
            {
                Save.Threads += change;
                Save.CurrentLocationSpend -= change;
                if (!pour || !hasNext)
                    break;
                (spent, target) = (0, PartTarget());
            }

            if (_currentBuildHub.CurrentPart is not null)
            {
                var progress = Maths.Clamp01(target > 0 ? (float)spent / target : 1);
                FollowPart(rope, buildTime);
                var current = Math.Clamp((int)(progress * steps), 0, steps);
                var next = Math.Clamp(current + 1, 0, steps);
                gradient.SetStops(
                    new(0, colors[next]),
                    new(Maths.Clamp01((progress - step * current) / step), colors[next]),
                    new(1, colors[current]));
                rope.SetProgress(progress);
                rope.SetGradient(gradient);
                if (hapticCountdown <= 0)
                {
                    feedback.Haptic(FeedbackHapticTypes.LightImpact);
                    hapticCountdown = config.BuildHapticMinInterval
                        + Maths.Clamp01(1 - progress) * (config.BuildHapticMaxInterval - config.BuildHapticMinInterval);
                }
            }

            RotateCoil();
            accumulator = 0;
            yield return Wait.Frame;
        }

        IsBuilding = false;
        GameEvents.OnMetagameBuildStatus.Invoke(false);
        rope.Node.Destroy();
        _rope = null;
        yield return Wait.EndOfFrame;

        if (Save.Threads >= 1 && !_buildHubSave.Completed)
        {
            Storages.Save<GameStorage>();
            yield break;
        }

        ShowCoil(false);
        Analytics.TrackSpoolsOutcome(_coilCapacity - Save.Threads, _coilCapacity, SpendPlace);
        Analytics.TrackBuildingEnd();
        if (!_buildHubSave.Completed)
        {
            // The threads ran out part way: the part keeps its price in sight for as long as the build screen is up.
            _currentBuildHub.StopBuilding(keepPrice: true);
            GameEvents.OnMetagameFinished.Invoke();
            Storages.Save<GameStorage>();
            yield break;
        }

        yield return Wait.For(CompleteLocation(config, feedback, audio));
    }

    private int PartTarget() =>
        _currentBuildHub.CurrentPart is { } part ? Math.Clamp((int)((1 - part.Progress) * part.Cost), 0, Save.Threads) : 0;

    private void FollowPart(Rope rope, float buildTime)
    {
        var start = _metaCoil.RopeStart.Position;
        var end = _currentBuildHub.GetCurrentPartPosition();
        var direction = Vector3.Distance(start, end) <= SameSpot ? Vector3.Zero : Vector3.Normalize(end - start);
        var sway = MathF.Sin(buildTime * SwayRate);
        var side = Vector3.Cross(Vector3.UnitY, direction);
        (rope.Start, rope.Target) = (start, end);
        rope.StartControl = start + 2 * direction - side * 0.5f * sway;
        rope.TargetControl = end - 2 * direction + side * 0.25f * sway + Vector3.UnitY;
    }

    private IEnumerable<Wait> CompleteLocation(MetaConfig config, FeedbackService feedback, AudioService audio)
    {
        _completing = true;
        GameEvents.OnMetagameHubBuilded.Invoke();
        // What the finished location did not need stays in the wallet until it has flowed into the next one, in sight:
        // moved at once, more than the next location costs would sit in it unseen and unfinished.
        Save.CurrentLocation++;
        Save.CurrentLocationSpend = 0;
        Storages.Save<GameStorage>();
        yield return Wait.Seconds(config.BuildHubCompletedDelay);

        foreach (var part in _currentBuildHub.Parts)
        {
            part.PlayCompleted();
            feedback.Haptic(FeedbackHapticTypes.LightImpact);
            yield return Wait.Seconds(config.BuildPartsBounceDelay);
        }

        _completeVFX.Play();
        _completeAnimation.Play(CompletedClip);
        audio.PlayFX(Configs.Get<AudioConfig>().VictorySound);
        yield return Wait.Seconds(config.BuildHubTransitionDelay);

        _buildHubAnimation.Play(HideClip);
        yield return Wait.Seconds(_buildHubAnimation[HideClip].Length);
        _currentBuildHub.Node.Destroy();
        // The new hub measures its parts as they stand at full size, not shrunk to nothing by the hide; the show that
        // follows at once puts its own first pose on the stand.
        _buildHubAnimation.Node.LocalScale = Vector3.One;
        _currentLocation = Save.CurrentLocation;
        _buildHubSave = GetOrAddSave(_currentLocation);
        _currentBuildHub = CreateHub(MetagameUtils.GetLevelByOrder(_currentLocation));
        _currentBuildHub.Init(_buildHubSave, GetLevelCost(_currentLocation));
        // Threads won later in the same visit build this location too, and its parts deserve the same welcome.
        _currentBuildHub.OnCompletePart += OnPartCompleted;
        OnHubShown?.Invoke(_currentBuildHub);
        _buildHubAnimation.Play(ShowClip);
        yield return Wait.Seconds(_buildHubAnimation[ShowClip].Length);
        _completing = false;

        if (Save.Threads > 0 && !_buildHubSave.Completed)
        {
            ShowCoil(true);
            IsBuilding = true;
            GameEvents.OnMetagameBuildStatus.Invoke(true);
            yield return Wait.For(BuildSequence(pour: true));
            yield break;
        }

        GameEvents.OnMetagameFinished.Invoke();
        Storages.Save<GameStorage>();
    }
}
