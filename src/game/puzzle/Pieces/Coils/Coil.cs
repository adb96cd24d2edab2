namespace Loomzy.Puzzle;

/// <summary>A spool of thread of one colour: on the board, in a deck, or on its way into a merge.</summary>
public partial class Coil : GameGridObject, IMagnetObject
{
    /// <summary>Where the thread waits, out of sight under the floor, until it is shown or wound on.</summary>
    private static readonly Vector3 Sunken = new(0, -1.5f, 0);

    private static long s_lastTrace;

    private HideState _hideState;

    private enum HideState
    {
        None,
        Normal,
        Hidden,
    }

    public byte Id { get; private set; }

    public Color Color { get; private set; }

    /// <summary>
    /// Shared by a coil and every copy that the decks fly of it, and by no other coil: a deck moves a coil by flying a copy, and
    /// an undo step finds what it took by this, wherever the decks have moved it since.
    /// </summary>
    public long Trace { get; private set; }

    /// <summary>Takes taps; not so while it is leaving a tube.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Flying into a deck.</summary>
    public bool InAnimation { get; set; }

    /// <summary>Part of a match that is being merged.</summary>
    public bool IsMerged { get; set; }

    /// <summary>Shown short and dim, as a coil with no way out is.</summary>
    public bool IsHidden => _hideState == HideState.Hidden;

    public byte[] MagnetCoilIds => [Id];

    public override int PoolStartCount => LargePool;

    public MagnetSource GetMagnetSource(byte coilId) => new MagnetCoilSource(Cell.X, Cell.Y, coilId);

    public override void Init(int x, int y)
    {
        var id = (byte)gc.Grid.GetItem(x, y).Value;
        Init(id, x, y, gc.LevelAsset.GetColor(id));
    }

    public void Init(byte id, int x, int y, Color color)
    {
        PlaceAt(x, y);
        Id = id;
        Color = color;
        Trace = ++s_lastTrace;
        var looks = LooksOf(color);
        SetRendererMaterial(IsHidden ? looks.InActiveMaterial : looks.Material);
        _rope.Material = looks.Material;
    }

    public virtual bool CanPick() => HasWayOut;

    /// <summary>Makes this coil a copy of another, as the decks see it.</summary>
    internal void TakeTraceOf(Coil coil) => Trace = coil.Trace;

    public override void OnCoilPickup(CoilPickupEvent evt)
    {
        if (!IsAbout(evt) || !gc.Deck.CanPutInDeck())
            return;

        // The deck's flight frees this coil when its thread has run out.
        var deckCoil = gc.Deck.PutInDeck(this);
        Item.Clear();
        Record(new CoilRollback(Cell, Id, deckCoil));
    }

    public override void UpdateVisual()
    {
        var pickable = CanPick();
        SetHide(!pickable);
        SetOutline(pickable);
    }

    public void SetHide(bool hide)
    {
        var state = hide ? HideState.Hidden : HideState.Normal;
        if (_hideState == state)
            return;

        _hideState = state;
        var looks = LooksOf(Color);
        SetRendererMaterial(hide ? looks.InActiveMaterial : looks.Material);
        if (ABUtils.IsNewVisual)
            ShowCap(hide);
        else if (hide)
            _spool.SetMaterial(looks.InActiveMaterial);
        else
            _spool.SetDefaultMaterial();

        _fakeThreads.SetActive(!hide);
        StartRoutine(hide ? ChangeHeight(1, gameConfig.CoilShownScaleY) : ChangeHeight(gameConfig.CoilShownScaleY, 1));
    }

    public void SetOutline(bool active) => _outline.SetActive(active);

    public void SetRendererMaterial(Material material) => _renderer.SetMaterial(material);

    /// <summary>Shows the thread at once.</summary>
    public void Appeared() => _animation.Node.LocalPosition = Vector3.Zero;

    /// <summary>Shows both thread and spool at once.</summary>
    public void ShowAtOnce()
    {
        Appeared();
        SpoolAppeared();
    }

    public void SpoolAppeared() => _spool.Appeared();

    public void SpoolAppear() => _spool.PlayAppear();

    public void SpoolDisappear() => _spool.PlayDisappear();

    public void PlayCantMove()
    {
        _parentAnimation.Play(CantMoveClip);
        PieceSounds.Play(PieceSounds.Bump);
    }

    public void PlayFlex() => _parentAnimation.Play(FlexClip);

    public void PlayDeckShake() => _parentAnimation.Play(DeckShakeClip);

    public void PlayWinding() => _animation.Play(ABUtils.IsNewVisual ? WindingClip : OldWindingClip);

    public void PlayUnwinding()
    {
        // A linked coil is pulled along even while it is blocked, and needs its spool back to unwind from.
        if (IsHidden)
            SetHide(false);

        _animation.Play(ABUtils.IsNewVisual ? UnwindingClip : OldUnwindingClip);
    }

    protected bool IsAbout(CoilPickupEvent evt) => evt.Cell == Cell && evt.Id == Id;

    protected override void ResetForUse()
    {
        base.ResetForUse();
        _stature.ResetLocal();
        _parentAnimation.Node.ResetLocal();
        _animation.Node.ResetLocal().LocalPosition = Sunken;
        SetOutline(false);
        ShowCap(false);
        _fakeThreads.SetActive(true);
        _spool.Disappear();
        _spool.SetDefaultMaterial();
        IsMerged = false;
        Interactable = true;
        InAnimation = false;
        _hideState = HideState.None;
    }

    private void ShowCap(bool isShown)
    {
        _coilsCap.SetActive(isShown);
        _body.SetActive(!isShown);
        _spool.Node.SetActive(!isShown);
    }

    private IEnumerable<Wait> ChangeHeight(float from, float to) => Over(gameConfig.CoilShownScaleYTime, t =>
        _stature.LocalScale = Vector3.One with { Y = Maths.Lerp(from, to, gameConfig.CoilShownScaleYCurve.Evaluate(t)) });
}
