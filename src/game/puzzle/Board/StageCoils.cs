namespace Loomzy.Puzzle;

/// <summary>The shuffled coil ids of a random stage that are still to be dealt.</summary>
public sealed class StageCoils
{
    private readonly List<byte> _coils;

    public StageCoils(StageData stage)
    {
        _coils = [.. stage.RandomCoils.SequenceToIds()];
        _coils.Shuffle();
        StartCount = _coils.Count;
        Dictionary = _coils.ToDictionary();
    }

    /// <summary>The size of the whole deal.</summary>
    public int StartCount { get; }

    /// <summary>The count of each id in the whole deal.</summary>
    public IReadOnlyDictionary<byte, int> Dictionary { get; }

    public int Count => _coils.Count;

    /// <summary>Looks without dealing.</summary>
    public byte this[int index] => _coils[index];

    public byte GetRandomCoil() => GetCoilAt(Rng.Range(0, Count));

    public byte GetCoilAt(int index)
    {
        var id = _coils[index];
        _coils.RemoveAt(index);
        return id;
    }

    /// <summary>The index of the first such id left, or -1.</summary>
    public int Find(byte id) => _coils.IndexOf(id);
}
