namespace Zelvo.UI.BattlePass;

/// <summary>A celebration with one picture, one sentence and one button, which tells the season pass service it was closed.</summary>
public abstract partial class BattlePassNoticePopupUI : PopupUI
{
    private ZButton _closeButton = null!;
    private UiText _text = null!;

    public event Action? OnClose;

    protected abstract string TitleId { get; }

    protected abstract Sprite Picture { get; }

    protected abstract string TextId { get; }

    /// <summary>The sentence as it is shown, read again at every showing.</summary>
    protected virtual string Sentence => Texts.Get(TextId);

    protected abstract string ButtonTextId { get; }

    /// <summary>The button's name, by which tests find it.</summary>
    protected abstract string ButtonName { get; }

    protected override void OnShowed()
    {
        base.OnShowed();
        _text.Text = Sentence;
        _closeButton.OnClick += RaiseClose;
    }

    protected override void OnHidden()
    {
        _closeButton.OnClick -= RaiseClose;
        base.OnHidden();
    }

    private void RaiseClose() => OnClose?.Invoke();
}
