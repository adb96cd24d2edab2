using Newtonsoft.Json;
using Zelvo.Localisation;

namespace Loomzy.Framework;

/// <summary>The shipped texts, and the ids of those that several features share.</summary>
public sealed class LocalisationConfig : Config
{
    /// <summary>The folders of assets/text. The first is the fallback.</summary>
    public required string[] Languages { get; init; }

    [JsonIgnore]
    public DatabaseAsset Database => field ??= TextFiles.Load(Languages);

    [LocalisationId]
    public required string TimeDaysHoursId { get; init; }

    [LocalisationId]
    public required string TimeHoursMinutesId { get; init; }

    [LocalisationId]
    public required string TimeMinutesSecondsId { get; init; }

    [LocalisationId]
    public required string FullId { get; init; }

    [LocalisationId]
    public required string TimeDaysId { get; init; }

    [LocalisationId]
    public required string TimeHoursId { get; init; }

    [LocalisationId]
    public required string TimeMinutesId { get; init; }

    [LocalisationId]
    public required string TimeSecondsId { get; init; }

    [LocalisationId]
    public required string LevelsRaceDescription { get; init; }

    [LocalisationId]
    public required string LevelsRaceFinishedId { get; init; }

    [LocalisationId]
    public required string WinstreakAddCellId { get; init; }

    [LocalisationId]
    public required string WinstreakFreeBoosterId { get; init; }

    [LocalisationId]
    public required string WinstreakHintId { get; init; }

    [LocalisationId]
    public required string BattlePassHintFirstId { get; init; }

    [LocalisationId]
    public required string BattlePassHintSecondId { get; init; }

    /// <summary>The tour's third hint while the premium track is not held: a tap on its reward opens the premium offer.</summary>
    [LocalisationId]
    public required string BattlePassHintThirdId { get; init; }

    /// <summary>The tour's third hint once the premium track is held: a tap on its reward claims it.</summary>
    [LocalisationId]
    public required string BattlePassHintThirdPurchasedId { get; init; }

    [LocalisationId]
    public required string BattlePassFreeBubbleId { get; init; }

    [LocalisationId]
    public required string BattlePassPaidBubbleId { get; init; }

    [LocalisationId]
    public required string BattlePassBankDescriptionId { get; init; }

    [LocalisationId]
    public required string InfoPopupDefaultId { get; init; }

    [LocalisationId]
    public required string InfoPopupNoInternetId { get; init; }

    protected internal override void Check()
    {
        const string path = $"config/{nameof(LocalisationConfig)}.json";
        if (Languages.Length == 0)
            throw new AssetException(path, $"'{nameof(Languages)}' is empty");
        foreach (var property in GetType().GetProperties().Where(each => each.IsDefined(typeof(LocalisationIdAttribute), false)))
        {
            if (property.GetValue(this) is string id && !Database.IdExists(id))
                throw new AssetException(path, $"'{property.Name}' names the text '{id}', which does not exist");
        }
    }
}
