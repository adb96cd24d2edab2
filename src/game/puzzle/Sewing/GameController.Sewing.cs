/*
 * Carries a match from merging coils to finished stitches. SewingAnimation waits for a free place,
 * merges the coils there and hands over to SewPixels, which turns elapsed time into stitches and
 * moves the thread, particles and coil to suit. Merges can overlap, so they share _sewingCount and
 * _sewingCoilPlaceOccupied, and each gives up its count and its place once its pixels are sewn.
 */
namespace Loomzy.Puzzle;

// A big coil sews its pixels, snaking down the picture. There are three styles: by colour in the old look, by colour in the
// new look, and independent sewing, which takes every pixel in turn.
partial class GameController
{
    private const float SewingPartsLifetime = 1;
    private const float UnwindingLead = 0.01f;

    private bool UsesOldSewing => !LevelAsset.IndependentSewing && !ABUtils.IsNewVisual;

    private IEnumerable<Wait> SewingAnimation(MergeInfo info, float mergeTime, Curve mergeCurve)
    {
        var centre = info.Positions.Aggregate(Vector3.Add) / info.Positions.Length;
        int place;
        while (!TryGetSewingCoilFreePlace(centre, out place))
            yield return Wait.Frame;

        // No frame passes between finding the place and taking it, so two merges cannot claim the
        // same one.
        _sewingCoilPlaceOccupied.Add(place);
        yield return Wait.For(MergeCoilsAnimation(info, _gameDeck.GetPoint(place) + MergeLift, mergeTime, mergeCurve));
        yield return Wait.For(SewPixels(info));

        GameEvents.OnCoilRopeAnimationFinished.Invoke();
        _sewingCount--;
        _sewingCoilPlaceOccupied.Remove(place);
        // Other merges may still be sewing, so only the one that brings the count to zero can
        // complete the stage.
        if (_sewingCount == 0 && Slice.IsAllFilled())
            CompleteStage();
    }

    private IEnumerable<Wait> SewPixels(MergeInfo info)
    {
        var color = LevelAsset.GetColor(info.Id);
        var centre = info.CoilFX.Position;
        var stitch = FirstStitchOf(info);
        var parts = (ABUtils.IsNewVisual ? _config.NewSewingPartFX : _config.SewingPartFX).Instantiate(Node);
        var rope = (UsesOldSewing ? _config.RopeTemplate : _config.IndependentRopeTemplate).Instantiate(Node);
        var thread = new SewingThread(rope, centre, PointOf(stitch), _sewing.Normal, color);
        GameEvents.OnCoilRopeAnimationStarted.Invoke();

        var pixelsPerSecond = SewingSpeed(info.Fill);
        var metaCoil = info.CoilFX.GetComponent<MetaCoil>();
        // This coil unwinds by its own clock and needs its rate just once; a MetaCoil is given its
        // progress each frame below.
        if (info.CoilFX.GetComponent<SewingCoilFX>() is { } oldCoil)
        {
            oldCoil.SetSpeed(pixelsPerSecond / Math.Max(info.Fill, 1));
            oldCoil.StartUnwinding();
        }

        var (time, sewn, burstShown) = (0f, 0, false);
        while (sewn < info.Fill)
        {
            time += Time.Delta;
            // Rounding up sews the first stitch without delay: at 100 pixels a second, 0.025 s
            // gives 2.5, so 3 are due. The cap keeps a long frame within this merge's share.
            var due = Math.Min((int)MathF.Ceiling(time * pixelsPerSecond), info.Fill);
            if (due > sewn)
            {
                for (; sewn < due; sewn++)
                {
                    _sewing.SetValue(stitch.X, stitch.Y, byte.MaxValue);
                    parts.Emit(PointOf(stitch), LevelAsset.PictureAsset.GetColor(stitch.X, stitch.Y));
                    stitch.Advance();
                }

                thread.Sway(time, PointOf(stitch), (float)sewn / info.Fill);
                parts.Emit(PointOf(stitch), LevelAsset.PictureAsset.GetColor(stitch.X, stitch.Y));
            }

            var unwound = Maths.Clamp01((float)sewn / info.Fill + UnwindingLead);
            metaCoil?.Playback(unwound);
            if (!burstShown && unwound >= _config.SewingBigCoilFXPercentage)
            {
                burstShown = true;
                PlayBurst(_config.BigCoilFX, centre, color);
            }

            _sewing.Apply();
            _sewing.PlayBounce();
            yield return Wait.Frame;
        }

        rope.Node.Destroy();
        info.CoilFX.Destroy();
        // The particles outlive the rope and coil, on a routine of their own, so the merge ends
        // without waiting for them.
        parts.StartRoutine(DestroyAfter(parts.Node, SewingPartsLifetime));
    }

    /// <summary>
    /// The cursor already stands on the first matching pixel, so a Current of 0 skips nothing and
    /// 30 starts on the 31st. Walking the same order each time keeps merges off one another's
    /// pixels.
    /// </summary>
    private StitchCursor FirstStitchOf(MergeInfo info)
    {
        var top = _sliceInfo.Get(_sliceIndex).Start;
        var stitch = new StitchCursor(LevelAsset.PictureAsset, top, LevelAsset.IndependentSewing ? null : info.Id);
        for (var skipped = 0; skipped < info.Current; skipped++)
            stitch.Advance();
        return stitch;
    }

    /// <summary>
    /// With a maximum of 200 pixels, a merge of 50 reads the curve at 0.25, and one above 200 reads
    /// its end.
    /// </summary>
    private float SewingSpeed(int pixels) =>
        _config.SewingSpeedByPixelsCurve.Evaluate(Maths.Clamp01((float)pixels / _config.SewingMaxPixels)) * _config.SewingMaxSpeed;

    private Vector3 PointOf(StitchCursor stitch) => _sewing.GetPoint(stitch.X, stitch.Y);
}
