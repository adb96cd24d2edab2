/*
 * Takes offers into the working list, whether written as one JSON text or converted from fetched
 * records; both routes meet in ProcessOffers. It refills the list, parses each offer, activates
 * and checks the simple ones, drops the expired and prunes leftover saves. Only then does it mark
 * the offers as loaded and raise the update event.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Loomzy.Economy;

partial class OffersService
{
    /// <summary>Reads offers written as one text, whose loot and custom data may be JSON values or JSON texts.</summary>
    public void ParseOffers(string json)
    {
        var tree = JToken.Parse(json.Replace("{}", "\"{}\"").Replace("[]", "\"[]\""));
        foreach (var offer in tree is JArray list ? list.OfType<JObject>() : tree.OfType<JObject>())
        {
            foreach (var property in offer.Properties())
            {
                // OfferData keeps loot and custom data as strings, so a nested value must become
                // text before ToObject. Both the array [1, 2] and the string "[1, 2]" end as the
                // text [1,2]; a string that is not JSON stays as it was.
                property.Value = property.Value switch
                {
                    JObject or JArray => property.Value.ToString(Formatting.None),
                    JValue { Type: JTokenType.String } text when TryParse((string)text!, out var parsed) =>
                        parsed.ToString(Formatting.None),
                    var value => value,
                };
            }
        }

        ProcessOffers(tree.ToObject<List<OfferData>>() ?? []);
    }

    public void ProcessOffers(List<OfferData> offers)
    {
        // The list passed in must not be this same list, or clearing it would lose the new offers.
        Config.ServerOffers.Clear();
        foreach (var offer in offers)
        {
            Config.ServerOffers.Add(offer);
            offer.ParseData();
            var save = offer.GetOfferSave();
            if (!IsSimpleOffer(offer))
            {
                continue;
            }

            // Set before the check, because IsOfferHasErrors switches a faulty offer off again.
            save.IsActive = true;
            if (!IsOfferHasErrors(offer) && offer.GetOfferPurchase()!.IsOffer)
            {
                Analytics.TrackOfferNew(offer);
            }
        }

        UpdateOffers();
        // Runs after UpdateOffers, so offers stopped during this pass lose their saves as well.
        Save.OfferSaves.RemoveAll(save => !Config.ServerOffers.Exists(offer => offer.id == save.OfferID));
        Storages.Save<GameStorage>();
        // Set before the event, since CustomOfferService binds its offer only once this is true.
        IsOffersLoaded = true;
        GameEvents.OnOffersUpdated.Invoke();
    }

    /// <summary>Stops a simple offer that sells nothing or gives nothing.</summary>
    public bool IsOfferHasErrors(OfferData offer)
    {
        // Both checks run, so an offer with two faults logs both; stopping it twice does no harm.
        // A false result guarantees that the purchase is not null.
        var noPurchase = offer.GetOfferPurchase() is null;
        if (noPurchase)
        {
            Log.Error($"Offer with id {offer.id} has invalid productId {offer.productId}");
            StopActiveOffer(offer);
        }

        if (offer.GetOfferRewards().Length == 0)
        {
            Log.Error($"Offer with id {offer.id} has no rewards or invalid loot {offer.loot}");
            StopActiveOffer(offer);
            return true;
        }

        return noPurchase;
    }

    private static bool TryParse(string text, out JToken parsed)
    {
        try
        {
            parsed = JToken.Parse(text);
            return true;
        }
        catch (JsonReaderException)
        {
            parsed = JValue.CreateNull();
            return false;
        }
    }
}
