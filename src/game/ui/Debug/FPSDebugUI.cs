/*
 * Samples the runtime once a frame and shows the figures as text and graphs. Enabling the overlay
 * resets the baselines and starts Measure, an endless routine that turns running totals into
 * per-frame differences. Advance moves the newest figures into fixed-length windows, and Redraw
 * hands those to the graphs at most once per UpdateTime.
 */
namespace Zelvo.UI;

/// <summary>
/// The frame-time overlay, on the runtime's own figures: frame rate, the processor time the process spent in the frame, the
/// time the collector paused it, and the managed memory.
/// </summary>
public sealed partial class FPSDebugUI : Entity
{
    /// <summary>
    /// With a point per frame, 75 points cover 1.25 seconds at 60 frames a second.
    /// </summary>
    public const int LINES_POINTS_COUNT = 75;

    private const float SlowFrameRate = 20;
    private const float SmoothFrameRate = 50;
    private const float BytesPerMegabyte = 1e6f;

    /// <summary>
    /// Filled with zeros from the start, so the window has its full length before the first sample
    /// arrives.
    /// </summary>
    private readonly List<float> _fpsValues = [.. new float[LINES_POINTS_COUNT]];
    private readonly List<float> _cpuValues = [.. new float[LINES_POINTS_COUNT]];
    private readonly List<float> _gpuValues = [.. new float[LINES_POINTS_COUNT]];
    private readonly FPS _fps = new();
    private readonly FPS _cpuTime = new();
    /// <summary>
    /// Holds the collector's pause in milliseconds.
    /// </summary>
    private readonly FPS _gpuTime = new();
    private int _itteration;
    /// <summary>
    /// The sum of the frame rates seen since enabling, not a number of frames; _itteration counts
    /// those.
    /// </summary>
    private float _framesCount;
    private float _updateTimer;
    private TimeSpan _lastCpu;
    private TimeSpan _lastPause;

    /// <summary>
    /// True adds a graph point each frame; false adds one only when the overlay redraws, so the
    /// same window spans a longer time.
    /// </summary>
    public bool UpdateAlways { get; set; } = true;

    public float UpdateTime { get; set; } = 0.1f;

    public FPS FrameRate => _fps;

    /// <summary>
    /// Baselines are taken afresh before the routine starts, or the first sample would hold all the
    /// time spent while disabled. The count starts at 1 because it divides the sum on the first
    /// frame.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        (_itteration, _framesCount) = (1, 0);
        (_lastCpu, _lastPause) = (Environment.CpuUsage.TotalTime, GC.GetTotalPauseDuration());
        StartRoutine(Measure());
    }

    private IEnumerable<Wait> Measure()
    {
        for (var frame = 0; ; frame++, _itteration++)
        {
            var cpu = Environment.CpuUsage.TotalTime;
            var pause = GC.GetTotalPauseDuration();
            // A frame with no elapsed time counts as 0 instead of dividing by zero.
            _fps.Add(Time.RealDelta > 0 ? 1 / Time.RealDelta : 0);
            // Processor time is summed over all the process's threads, so it can exceed the length
            // of the frame.
            _cpuTime.Add((float)(cpu - _lastCpu).TotalMilliseconds);
            _gpuTime.Add((float)(pause - _lastPause).TotalMilliseconds);
            (_lastCpu, _lastPause) = (cpu, pause);
            _framesCount += _fps.CurrentFPS;
            // A plain mean of the rates: frames at 60 and 30 give 90 / 2 = 45.
            _fps.AverageFPS = _framesCount / _itteration;
            if (UpdateAlways)
                Advance();
            // The first four passes after enabling are measured but not drawn.
            if (frame >= 4 && Time.RealNow > _updateTimer + UpdateTime)
            {
                _updateTimer = Time.RealNow;
                if (!UpdateAlways)
                    Advance();
                Redraw();
            }
            yield return Wait.EndOfFrame;
        }
    }

    private void Advance()
    {
        Push(_fpsValues, _fps.CurrentFPS);
        Push(_cpuValues, _cpuTime.CurrentFPS);
        Push(_gpuValues, _gpuTime.CurrentFPS);

        static void Push(List<float> values, float value)
        {
            // One in and one out keeps the count constant, with the oldest value first.
            values.Add(value);
            values.RemoveAt(0);
        }
    }

    private void Redraw()
    {
        // The scale comes from the least and most since the overlay was created, not from the
        // window, so one spike flattens the line from then on.
        _fpsLine.Plot(_fpsValues, _fps);
        _cpuLine.Plot(_cpuValues, _cpuTime);
        _gpuLine.Plot(_gpuValues, _gpuTime);
        // Maps 20 to 0 and 50 to 1: a rate of 35 gives 0.5, pure yellow, and rates outside that
        // range are clamped to red or green.
        var color = Gradient((_fps.CurrentFPS - SlowFrameRate) / (SmoothFrameRate - SlowFrameRate));
        _fpsText.Text = $"<color={color}>FPS {_fps.AverageFPS:0} avg  {_fps.CurrentFPS:0} now  {_fps.MinFPS:0}-{_fps.MaxFPS:0}</color>";
        _cpuText.Text = $"CPU {_cpuTime.CurrentFPS:0.00} ms";
        _gpuText.Text = $"GC pause {_gpuTime.CurrentFPS:0.00} ms";
        // Describes the latest collection, so heap and committed stay the same between
        // collections, while GetTotalMemory is read anew without forcing one.
        var memory = GC.GetGCMemoryInfo();
        _memoryText.Text = $"Managed {GC.GetTotalMemory(false) / BytesPerMegabyte:0.0} MB  heap {memory.HeapSizeBytes / BytesPerMegabyte:0.0} MB  "
            + $"committed {memory.TotalCommittedBytes / BytesPerMegabyte:0.0} MB";
    }

    // Red when slow, through yellow, to green when smooth.
    private static Color Gradient(float smoothness) => smoothness < 0.5f
        ? Color.Lerp(Palette.Red, Palette.Yellow, Maths.Clamp01(smoothness * 2))
        : Color.Lerp(Palette.Yellow, Palette.Green, Maths.Clamp01(smoothness * 2 - 1));

    /// <summary>A figure as it is now, on average, and at its least and most.</summary>
    public sealed class FPS
    {
        public float CurrentFPS { get; set; }

        public float AverageFPS { get; set; }

        /// <summary>
        /// The extremes start reversed, so the first Add sets both.
        /// </summary>
        public float MinFPS { get; set; } = float.MaxValue;

        public float MaxFPS { get; set; } = float.MinValue;

        public void Add(float value)
        {
            CurrentFPS = value;
            MinFPS = MathF.Min(MinFPS, value);
            MaxFPS = MathF.Max(MaxFPS, value);
        }
    }
}
