namespace Loomzy.Ui;

/// <summary>Gives the pointer trigger on its node a sound on release.</summary>
public sealed class UITriggerSound(AudioServiceData? customSound = null) : Component
{
    protected override void OnCreate() => Node.GetComponent<PointerTrigger>()!.Released += _ => ButtonSound.Play(customSound);
}
