/*
 * Asks the cloud client for the player's offers and turns the answer into the game's working list.
 * FetchOffers starts the request without waiting, FetchAsync awaits the records, and ParseOffers
 * converts them one by one through ParseOffer. ProcessOffers then replaces the stored offers, so
 * the old list stands until an answer has arrived and been converted.
 */
using Loomzy.Cloud;
using Newtonsoft.Json;

namespace Loomzy.Economy;

partial class OffersService
{
    /// <summary>Turns the server's records into offers, in order. A record that lacks its times or its data is left out.</summary>
    public void ParseOffers(CloudOffer[] records)
    {
        var offers = new List<OfferData>();
        foreach (var record in records)
        {
            if (ParseOffer(record) is { } offer)
            {
                offers.Add(offer);
            }
            else
            {
                Log.Error($"Offer {record.Id ?? "with no id"} lacks its start, expiry, loot or custom data, and is left out.");
            }
        }

        ProcessOffers(offers);
    }

    public OfferData? ParseOffer(CloudOffer record)
    {
        // Start, expiry, loot and custom data are required. The optional texts and numbers below
        // fall back to an empty text or 0, except the tracking payload, which may stay null.
        if (record is not { StartAt: { } start, ExpireAt: { } expire, Loot: { } loot, CustomData: { } customData })
        {
            return null;
        }

        // SpecifyKind marks a time as UTC without moving it, so 12:00 in the record is read as
        // 12:00 UTC whatever the device's zone. Loot and custom data stay JSON text until
        // ParseData reads them.
        return new OfferData
        {
            id = record.Id ?? "",
            uniqueId = record.PublicationId ?? "",
            offerType = record.OfferType ?? 0,
            start = (int)DateTime.SpecifyKind(start, DateTimeKind.Utc).TotalSeconds(),
            expireAt = (int)DateTime.SpecifyKind(expire, DateTimeKind.Utc).TotalSeconds(),
            productId = record.ProductId ?? "",
            discountProductId = record.DiscountProductId ?? "",
            discountValue = record.DiscountValue ?? "",
            trackingPayload = record.TrackingPayload,
            version = record.Version,
            priority = record.Priority ?? 0,
            loot = loot.ToString(Formatting.None),
            customData = customData.ToString(Formatting.None),
        };
    }

    // A failed fetch ends its task with the error and changes nothing; the next scene load asks again.
    partial void FetchOffers()
    {
        var client = Services.Get<CloudService>().Client;
        if (client is not { IsInitialized: true })
        {
            return;
        }

        var group = ReleaseMethods.Instance.OffersABGroup();
        // An empty group is sent as null. The task is discarded, so the caller goes on before the
        // offers arrive.
        _ = FetchAsync(client, string.IsNullOrEmpty(group) ? null : group);
    }

    private async Task FetchAsync(ICloudClient client, string? group)
    {
        CloudOffer[] records;
        try
        {
            records = await client.FetchOffersAsync(OFFERS_VERSION, group);
        }
        catch (Exception exception)
        {
            Log.Warning($"The offers could not be fetched: {exception.Message}");
            return;
        }

        ParseOffers(records);
    }
}
