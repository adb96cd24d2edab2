/*
 * Reports openings of the shop and the no-ads popup, purchase offers and attempts, gifts and
 * special offers. Each method logs a note and then sends its event, either through the shared
 * Send, which adds the player's context, or directly through Plivet where the event has another
 * shape. Gift and offer methods only choose the event name and the note for TrackGift and
 * TrackOffer, whose events carry no context.
 */
using PanelOpenType = Zelvo.UI.PanelUI.PanelOpenType;

namespace Loomzy.Framework;

partial class Analytics
{
    public static void TrackShopOpened(PanelOpenType openType, string? openedFrom)
    {
        Note($"Shop Opened. Type: {openType} From: {openedFrom}");
        // The context directly follows the opener and there is no tag, a layout that Send does not
        // produce.
        Plivet.trackEvent("shop", (int)openType, openedFrom, GetCurrentContext());
    }

    public static void TrackNoAdsOpened(PanelOpenType openType, string? openedFrom, int level)
    {
        Note($"NoAds Popup Opened. Type: {openType} From: {openedFrom} Level: {level}");
        Send("popup_noads_shown", (int)openType, level, extra1: openedFrom);
    }

    public static void TrackIapOffered(string? purchaseId, PanelOpenType openType, string? openedFrom)
    {
        Note($"IapOffer. Id: {purchaseId} OpenType: {openType} OpenedFrom: {openedFrom}");
        // The purchase id travels as the tag. TrackIapAttempt fills the same slots, so offers and
        // attempts can be compared by id.
        Send("iap_offer", (int)openType, extra1: openedFrom, tag: purchaseId);
    }

    public static void TrackIapAttempt(string? purchaseId, PanelOpenType openType, string? openedFrom)
    {
        Note($"IapAttempt. Id: {purchaseId} OpenType: {openType} OpenedFrom: {openedFrom}");
        Send("iap_attempt", (int)openType, extra1: openedFrom, tag: purchaseId);
    }

    public static void TrackGiftReminderShown(int dayIndex) => TrackGift("gift_reminder_shown", "GiftReminderShown", dayIndex);

    public static void TrackGiftOffered(int dayIndex) => TrackGift("gift_offer", "GiftOffered", dayIndex);

    public static void TrackGiftCollected(int dayIndex) => TrackGift("gift_taken", "GiftCollected", dayIndex);

    public static void TrackOfferNew(OffersService.OfferData offerData) => TrackOffer("gs_offer_new", "TrackOfferNew", offerData);

    public static void TrackOfferImp(OffersService.OfferData offerData) => TrackOffer("gs_offer_imp", "TrackOfferImp", offerData);

    public static void TrackOfferClick(OffersService.OfferData offerData) =>
        TrackOffer("gs_offer_click", "TrackOfferClick", offerData);

    /// <summary>
    /// The day goes into the event exactly as the caller counts it, and is not in the log note.
    /// </summary>
    private static void TrackGift(string name, string note, int dayIndex)
    {
        Note(note);
        Plivet.trackEvent(name, dayIndex);
    }

    private static void TrackOffer(string name, string note, OffersService.OfferData offerData)
    {
        Note($"{note}. {offerData.trackingPayload}");
        Plivet.trackEvent(name, offerData.trackingPayload);
    }
}
