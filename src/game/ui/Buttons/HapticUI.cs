namespace Loomzy.Ui;

/// <summary>A haptic for a layout to bind to an event.</summary>
public sealed class HapticUI(FeedbackHapticTypes type) : Component
{
    public void Haptic() => Services.Get<FeedbackService>().Haptic(type);
}
