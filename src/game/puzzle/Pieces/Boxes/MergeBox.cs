namespace Loomzy.Puzzle;

/// <summary>A chest that opens after so many matches of any colour. It needs no undo record: a match ends all undoing.</summary>
public sealed partial class MergeBox : CoilContainer
{
    private const float HideTime = 2;

    /// <summary>The matches still needed.</summary>
    public int Merges { get; private set; }

    public override void Init(int x, int y)
    {
        base.Init(x, y);
        SetMerges(Item.String.ToInt());
    }

    public void SetMerges(int merges)
    {
        Merges = Math.Max(merges, 0);
        _textMesh.Text = $"{Merges}";
    }

    public override void OnMatch(MatchEvent evt)
    {
        SetMerges(Merges - 1);
        _parentAnimation.Play(LockClip);
        if (Merges == 0)
        {
            Open();
            GameEvents.MergeBoxOpened();
            StartRoutine(Hide());
        }

        GameEvents.MergeBoxUpdated();
    }

    protected override void ResetForUse()
    {
        base.ResetForUse();
        _parentAnimation.Node.ResetLocal();
        _lockObject.ResetLocal().LocalPosition = LockStartPosition;
    }

    private IEnumerable<Wait> Hide()
    {
        _parentAnimation.Play(HideClip);
        yield return Wait.Seconds(HideTime);
        SetFree(true);
    }
}
