namespace Loomzy.Framework;

public sealed class LocalisationService : IService
{
    public bool IsInit { get; private set; }

    public void Init() => IsInit = true;

    /// <summary>The publisher's remote text, else the shipped one in the device's language; null for an unknown id.</summary>
    public string? GetLocalizedText(string id)
    {
        if (Plivet.hasLocalizedMessage(id))
            return Plivet.getLocalizedString(id);
        Configs.Get<LocalisationConfig>().Database.TryGetLocalizedText(id, App.Language, out var text);
        return text;
    }
}
