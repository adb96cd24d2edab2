namespace Loomzy.Ui;

/// <summary>Gives the plain button on its node a click sound.</summary>
public sealed class UIButtonSound(AudioServiceData? customSound = null) : Component
{
    protected override void OnCreate() => Node.GetComponent<Button>()!.OnClick += () => ButtonSound.Play(customSound);
}
