namespace Loomzy.Puzzle;

/// <summary>A location: its parts in build order, its price, and the threads spent on it so far.</summary>
public sealed partial class BuildHub(BuildPart[] buildParts) : Component
{
    private const float PaintedFrom = 0.99f;

    private BuildHubSave _save = new();
    private int _currentPartIndex;
    private bool _keepsPrice;

    /// <summary>The price of the whole location.</summary>
    public int Max { get; private set; }

    /// <summary>The meta coil is out: the part being built shows its bubble.</summary>
    public bool IsBuilding { get; private set; }

    /// <summary>The part being built shows its bubble: while the coil is out, and after it has gone with the part half paid.</summary>
    public bool ShowsPrice => IsBuilding || _keepsPrice;

    public event Action<BuildPart>? OnCompletePart;

    public BuildPart? CurrentPart => _currentPartIndex < buildParts.Length ? buildParts[_currentPartIndex] : null;

    public IReadOnlyList<BuildPart> Parts => buildParts;

    public bool IsCompleted => _save.Completed;

    public void Init(BuildHubSave save, int max)
    {
        (_save, Max) = (save, max);
        var spent = 0;
        foreach (var (index, part) in buildParts.Index())
        {
            var cost = index == buildParts.Length - 1 ? max - spent : (int)(part.Percentage01 * max);
            part.Init(this, cost);
            part.OnComplete += () => OnCompletePart?.Invoke(part);
            spent += cost;
        }
        _currentPartIndex = GetCurrentPartIndex();
        UpdateProgress();
    }

    /// <summary>Spends threads on the current part. False once the part is finished, with what it did not need handed back.</summary>
    public bool Build(int spend, out int change, out bool hasNext)
    {
        if (_save.Completed)
        {
            (change, hasNext) = (0, false);
            return false;
        }

        var end = CalcCostUpToIndex(GetCurrentPartIndex());
        var total = _save.Spend + spend;
        if (total < end)
        {
            _save.Spend = total;
            (change, hasNext) = (0, true);
            UpdateProgress();
            return true;
        }

        _save.Spend = end;
        _save.Completed = total >= Max;
        _currentPartIndex = GetCurrentPartIndex();
        (change, hasNext) = (total - end, total < Max);
        UpdateProgress();
        return false;
    }

    public int GetCurrentPartIndex()
    {
        for (var i = 0; i < buildParts.Length; i++)
        {
            if (CalcCostUpToIndex(i) > _save.Spend)
                return i;
        }
        return buildParts.Length - 1;
    }

    public int CalcCostUpToIndex(int index)
    {
        var sum = 0;
        for (var i = 0; i <= index && i < buildParts.Length; i++)
            sum += buildParts[i].Cost;
        return sum;
    }

    public void UpdateProgress()
    {
        var before = 0;
        foreach (var part in buildParts)
        {
            var progress = Maths.Clamp01((float)(_save.Spend - before) / Math.Max(part.Cost, 1));
            part.Progress = progress >= PaintedFrom ? 1 : progress;
            before += part.Cost;
        }
    }

    /// <summary>Where the thread meets the current part: up its middle, as high as it is built.</summary>
    public Vector3 GetCurrentPartPosition() =>
        CurrentPart is { } part ? part.Centroid + Vector3.UnitY * (part.Height * (part.Progress - 0.5f)) : Node.Position;

    /// <summary>The threads the part still needs, counted in whole threads rather than read back from its progress.</summary>
    public int ThreadsLeft(BuildPart part)
    {
        var index = FindBuildPart(part);
        return index < 0 ? part.Cost : Math.Clamp(CalcCostUpToIndex(index) - _save.Spend, 0, part.Cost);
    }

    public int FindBuildPart(BuildPart part) => Array.IndexOf(buildParts, part);

    public BuildPart GetBuildPartByIndex(int index) => buildParts[index];

    public void StartBuilding()
    {
        (IsBuilding, _keepsPrice) = (true, false);
        UpdateProgress();
    }

    /// <summary>The coil goes away; with <paramref name="keepPrice"/> the part being built still tells what it costs.</summary>
    public void StopBuilding(bool keepPrice = false)
    {
        (IsBuilding, _keepsPrice) = (false, keepPrice);
        UpdateProgress();
    }
}
