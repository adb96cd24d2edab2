namespace Loomzy.Puzzle;

/// <summary>A coil that waits in a tube.</summary>
public sealed class MagnetTubeSource(Tube tube, byte id) : MagnetSource(id)
{
    public override Vector3 Fetch()
    {
        tube.RemoveId(Id);
        return tube.Node.Position;
    }
}
