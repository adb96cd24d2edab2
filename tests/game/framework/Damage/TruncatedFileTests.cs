namespace Loomzy.Game.Tests.Damage;

/// <summary>Each file cut off halfway, as a write that the disk never finished leaves it.</summary>
public sealed class TruncatedFileTests(IntactFiles intact) : DamagedFileTests(intact)
{
    protected override void Damage(string path)
    {
        var bytes = File.ReadAllBytes(path);
        File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
    }
}
