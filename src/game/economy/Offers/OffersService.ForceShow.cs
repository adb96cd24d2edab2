/*
 * Opens active offers in the main menu without the player asking. CheckMenuForceShow walks the
 * available offers, IsDue compares the player's level with the one kept in the offer's save, and
 * ForceShow picks what to open by the offer's type. OnGameInit calls it before asking for a new
 * fetch, so it works on offers processed earlier in the run.
 */
using PanelOpenType = Zelvo.UI.PanelUI.PanelOpenType;

namespace Loomzy.Economy;

partial class OffersService
{
    private const string MenuSource = "MenuUI";
    private const string BattlePassTutorialId = "BATTLEPASS";

    /// <summary>Puts each active offer in front of the player once, and again after its number of levels.</summary>
    private void CheckMenuForceShow()
    {
        if (!IsOffersLoaded)
        {
            return;
        }

        foreach (var offer in GetAvailableOffers())
        {
            var save = offer.GetOfferSave();
            if (!save.IsActive || !IsDue(save, offer.GetCustomData().Frequency))
            {
                continue;
            }

            ForceShow(offer);
            // Without this the offer would be due again at the next check. It changes the save in
            // memory only.
            save.LastForceShowLevel = Save.Level;
        }
    }

    /// <summary>
    /// A stored level below 1 counts as not shown yet. With a frequency of 5 and a last showing at
    /// level 10, the offer is due again from level 15.
    /// </summary>
    private static bool IsDue(OfferSave save, int frequency) =>
        save.LastForceShowLevel < 1 || (frequency >= 1 && Save.Level >= save.LastForceShowLevel + frequency);

    private static void ForceShow(OfferData offer)
    {
        var controller = UI.Controller;
        var forced = new PanelUI.AnalyticData(PanelOpenType.ForceOpen, MenuSource);
        if (IsSimpleOffer(offer))
        {
            // The popup is created only when the queue runs this action, so it is filled there and
            // not here.
            controller.ShowQueuedAction<MainMenuUI>(new QueueElement($"OfferShow {offer.id}", 0, 0, () =>
            {
                var popup = controller.ShowPopup<OfferPopupUI>();
                popup.SetAnalyticData(PanelOpenType.ForceOpen, MenuSource);
                popup.InitOffer(offer);
            }));
        }
        else if (Services.Get<ProgressionRewardsService>().IsServiceOfferType(offer.offerType))
        {
            controller.ShowQueuedPopup<MainMenuUI, ProgressionRewardsPopupUI>(analyticData: forced);
        }
        else if (Services.Get<BattlePassService>() is { } pass && pass.IsServiceOfferType(offer.offerType))
        {
            if (!pass.IsPurchased && Tutorials.IsShowed(BattlePassTutorialId))
            {
                pass.ShowOffer();
            }
        }
    }
}
