namespace Loomzy.Puzzle;

/// <summary>The canvas in its frame, on which the level's picture is sewn stitch by stitch.</summary>
public sealed partial class Sewing : Component, IFrameListener
{
    private const string VictoryClip = "Sewing Victory";
    private const string PixelClip = "Sewing Pixel";

    private StitchedCloth? _cloth;
    private float _currentOffset = -1;
    private float _targetOffset = -1;
    private bool _active;

    public int Width => Cloth.Width;

    public int Height => Cloth.Height;

    /// <summary>The world size of one stitch.</summary>
    public float UnitsPerPixel { get; private set; }

    /// <summary>Out of the canvas, toward the player.</summary>
    public Vector3 Normal => -Node.Forward;

    private StitchedCloth Cloth => _cloth ?? throw new InvalidOperationException("The canvas has no picture yet.");

    /// <summary>Stretches an unsewn picture on the frame. The canvas owns the texture from here on.</summary>
    public void Init(Texture picture)
    {
        _cloth = new StitchedCloth(picture);
        _active = true;
    }

    /// <summary>Any value above 0 is a whole stitch. It shows after <see cref="Apply"/>.</summary>
    public void SetValue(int x, int y, byte value) => Cloth.SetSewn(x, y, value > 0);

    public bool IsSewn(int x, int y) => Cloth.IsSewn(x, y);

    public void Apply() => Cloth.Apply();

    /// <summary>The world position of the centre of a picture pixel; row 0 is the bottom one.</summary>
    public Vector3 GetPoint(int x, int y) =>
        Node.ToWorld(new Vector3(x + 0.5f - Width / 2f, y + 0.5f - Height / 2f, 0) * UnitsPerPixel);

    /// <summary>Scrolls the paper that covers the rows of later stages, so that its edge lies on this row.</summary>
    public void SetOffset(float pixels) => _targetOffset = pixels;

    public void PlayVictory()
    {
        _animation.Queue(VictoryClip);
        _active = false;
    }

    public void PlayBounce() => _animation.Play(PixelClip);

    public void OnFrame()
    {
        if (_active)
            _currentOffset = float.Lerp(_currentOffset, _targetOffset, Motion.FollowStep);
    }

    protected override void OnDestroy()
    {
        _cloth?.Dispose();
        _tacking?.Dispose();
    }
}
