namespace Loomzy.Ui;

/// <summary>Fills the text it is attached to with a localised one, put through the format when there is one.</summary>
public sealed class LocalisationText(string id, string format = "") : Component
{
    protected override void OnStart()
    {
        var text = Services.Get<LocalisationService>().GetLocalizedText(id) ?? "";
        ((UiText)Node).Text = format.Length == 0 ? text : format.Format(text);
    }
}
