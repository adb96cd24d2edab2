namespace Zelvo.UI;

/// <summary>What giving up does to a running levels race: the player drops back.</summary>
public sealed partial class ReviveSwimRaceItem : ReviveUiItem
{
    private const float CryDelay = 0.5f;
    private const string CryClip = "Cry";

    private ClipPlayer _cryParticle = null!;
    private UiNode _flag = null!;

    public override void Init()
    {
        _cryParticle.Stop();
        _flag.LocalEuler = Vector3.Zero;
        Node.SetActive(Services.Get<LevelsRaceService>().GetLevelsRaceCurrentState() == LevelsRaceService.LevelsRaceState.Active);
    }

    public override void Activate() => this.TweenDelay(CryDelay).OnComplete(() => _cryParticle.Play(CryClip));
}
