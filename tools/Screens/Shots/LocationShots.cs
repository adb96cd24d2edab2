/*
 * Shoots the build screen once for each location in the config. A first play counts the locations;
 * then each takes two plays, one to read its name and price and one to shoot it, because the save
 * made from that price must be on the device before the game starts.
 */
namespace Loomzy.Tools;

/// <summary>Each location half built, as the build screen shows it.</summary>
internal sealed class LocationShots : IShots
{
    private const float HalfBuilt = 0.5f;

    public static void Locations(Studio studio)
    {
        var count = 0;
        studio.Play(_ => count = Configs.Get<MetaConfig>().levels.Count);
        for (var location = 0; location < count; location++)
        {
            var name = "";
            var spend = 0;
            studio.Play(_ =>
            {
                name = MetagameUtils.GetLevelByOrder(location).Name;
                // The cast drops the fraction: a price of 221 gives 110.
                spend = (int)(Services.Get<RemoteService>().Data.Meta.MetaLevelPrices[location] * HalfBuilt);
            });
            studio.Device.GiveSave(save =>
            {
                save.Level = 30;
                save.Threads = 1;
                save.CurrentLocation = location;
                save.CurrentLocationSpend = spend;
                // For location 2 this gives three hubs: 0 and 1 completed, and 2 with the spend.
                save.BuildHubs = [.. Enumerable.Range(0, location + 1).Select(index => new BuildHubSave { Spend = index == location ? spend : 0, Completed = index < location })];
            });
            studio.Play(game =>
            {
                MenuShots.OpenBuildScreen(game);
                studio.Shoot(game, $"Location-{name}");
            });
        }
    }
}
