namespace Loomzy.Economy;

partial class LevelsRaceService
{
    private static string PlayerName() => Services.Get<ProfileService>().Account.User.DisplayName ?? "";

    private static string RandomName() => NameGenerator.RandomName(addLastName: true, names: null, except: null);
}
