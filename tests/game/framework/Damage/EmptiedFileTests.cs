namespace Loomzy.Game.Tests.Damage;

public sealed class EmptiedFileTests(IntactFiles intact) : DamagedFileTests(intact)
{
    /// <summary>SQLite takes an empty file for a new database.</summary>
    protected override bool IsSoundDatabase => true;

    protected override void Damage(string path) => File.WriteAllBytes(path, []);
}
