using Newtonsoft.Json;

namespace Loomzy.Leagues;

partial class ProfileService
{
    /// <summary>The worn skin and accessory as compact JSON: what the league's rows carry.</summary>
    public string GetAvatarUrl() => ToAvatarUrl(CurrentId(SETS_SKINS), CurrentId(SETS_ACCESSORIES));

    /// <summary>Unreadable text stands for the first skin and accessory.</summary>
    public CloudAvatarData FromAvatarUrl(string? avatarUrl)
    {
        try
        {
            if (!string.IsNullOrEmpty(avatarUrl) && JsonConvert.DeserializeObject<CloudAvatarData?>(avatarUrl) is { } avatar)
                return avatar;
        }
        catch (JsonException)
        {
        }
        return new CloudAvatarData(FirstId(SETS_SKINS), FirstId(SETS_ACCESSORIES));
    }

    /// <summary>Any saved skin and accessory, owned or not: the look of a bot.</summary>
    public string RandomAvatarUrl() => ToAvatarUrl(RandomId(SETS_SKINS), RandomId(SETS_ACCESSORIES));

    private static string ToAvatarUrl(string? skin, string? accessory) =>
        JsonConvert.SerializeObject(new CloudAvatarData(skin, accessory), Formatting.None);

    private static string? CurrentId(string set) => Data.Get(set)?.currentItem?.id;

    private static string? FirstId(string set) => Data.Get(set)?.items?.FirstOrDefault()?.id;

    private static string? RandomId(string set) =>
        Data.Get(set)?.items is { Count: > 0 } items ? items[Rng.Range(0, items.Count)].id : null;
}
