namespace Loomzy.Economy;

partial class LevelsRaceService
{
    /// <summary>The name the player goes by now, which may have changed since the stage was joined.</summary>
    public static string PlayerName() => Services.Get<ProfileService>().Account.User.DisplayName ?? "";

    private static string RandomName() => NameGenerator.RandomName(addLastName: true, names: null, except: null);
}
