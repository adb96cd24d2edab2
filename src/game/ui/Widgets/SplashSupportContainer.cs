/*
 * Opens help and support when the given button is clicked.
 */
namespace Zelvo.UI;

public sealed class SplashSupportContainer(ZButton supportButton) : UIElement
{
    protected override void OnCreate() => supportButton.OnClick += () => ReleaseMethods.Instance.HelpAndSupport();
}
