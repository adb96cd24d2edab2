/*
 * Fills the page from the play-on settings, and hides it when that update is off. Init takes the
 * coil count from RevivePopupUI.CoilsByCoins, the same sum the popup's text uses, so picture and
 * words agree.
 */
namespace Zelvo.UI;

using Configs = Zelvo.Configs.Configs;

/// <summary>What a revive for coins does: coils hop aside to the side deck, and maybe a booster comes as well.</summary>
public sealed partial class SideDeckItem : ReviveUiItem
{
    private const int BoosterWalletOffset = 50;

    /// <summary>
    /// Order matters: the clip at index i shows i + 1 coils, and Build makes its clips from this
    /// same list.
    /// </summary>
    private static readonly string[] CoilAnims = ["1_coil", "2_coil", "3_coil"];

    private UiText _coilsText = null!;
    private UiNode _boosterObject = null!;
    private UiImage _boosterIcon = null!;
    private UiText _boosterAmount = null!;
    private ClipPlayer _coilsAnimator = null!;

    public override void Init()
    {
        if (!ABUtils.PlayOnUpdateEnabled)
        {
            Node.SetActive(false);
            return;
        }

        var parameters = Services.Get<LivesService>().GetPlayOnParams();
        var coils = RevivePopupUI.CoilsByCoins();
        _coilsText.Text = Texts.Get("revive.coils", coils);
        // The clamp keeps the index inside the list: 2 coils play "2_coil", 0 plays "1_coil", and
        // 5 plays "3_coil" while the text still says 5.
        _coilsAnimator.Play(CoilAnims[Math.Clamp(coils - 1, 0, CoilAnims.Length - 1)]);
        _boosterObject.SetActive(parameters.BoosterType != BoosterType.None);
        if (parameters.BoosterType == BoosterType.None)
            return;
        _boosterAmount.Text = $"{parameters.BoostersByCoins}";
        _boosterIcon.Sprite = Configs.Get<UIConfig>().GetRewardSettings((WalletType)((int)parameters.BoosterType + BoosterWalletOffset)).Sprite;
    }
}
