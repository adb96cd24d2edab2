namespace Zelvo.UI.BattlePass;

using Configs = Zelvo.Configs.Configs;
using Storages = Zelvo.Storages.Storages;

/// <summary>
/// Walks a new player through the pass: the first free reward, the keys, then the premium reward. The cells stay blocked until
/// their hint points at them.
/// </summary>
public sealed class BattlePassTutorial : BaseTutorial
{
    public const string TutorialId = "BATTLEPASS";

    private const float HintSeconds = 3.5f;
    private const float HintWidth = 440;
    private const float HintRise = 170;

    private Step _step;
    private float _stepEnds;

    private enum Step
    {
        Open,
        Free,
        Keys,
        Paid,
    }

    public override string Id => TutorialId;

    private static BattlePassUI Screen => UI.Controller.GetPopup<BattlePassUI>();

    private static LocalisationConfig Ids => Configs.Get<LocalisationConfig>();

    public override TutorialState Run()
    {
        if (_step == Step.Open)
        {
            if (UI.Controller.GetCurrentScreenType() != ScreenType.Menu)
            {
                return TutorialState.Abort;
            }

            Screen.BlockFreeClaim = Screen.BlockPaidClaim = true;
            Services.Get<BattlePassService>().ShowBattlePass(true);
            _step = Step.Free;
            _stepEnds = float.MaxValue;
            return TutorialState.InProgress;
        }

        if (!Screen.IsShowed())
        {
            Screen.BlockFreeClaim = Screen.BlockPaidClaim = false;
            return _step == Step.Free ? TutorialState.Abort : TutorialState.Finished;
        }

        if (!Screen.IsInteractable || Time.Now < _stepEnds)
        {
            return TutorialState.InProgress;
        }

        switch (_step)
        {
            case Step.Free:
                Screen.BlockFreeClaim = false;
                Point(Screen.HintTutorialFirstRect, Ids.BattlePassHintFirstId, Step.Keys);
                return TutorialState.InProgress;
            case Step.Keys:
                Point(Screen.HintTutorialSecondRect, Ids.BattlePassHintSecondId, Step.Paid);
                return TutorialState.InProgress;
            default:
                Screen.BlockPaidClaim = false;
                Point(Screen.HintTutorialThirdRect, Ids.BattlePassHintThirdId, Step.Paid);
                return TutorialState.Finished;
        }
    }

    private void Point(UiNode target, string textId, Step next)
    {
        Screen.ShowVerticalHint(target.ScreenCenter + new Vector2(0, HintRise), Texts.Get(textId), HintSeconds, HintWidth);
        _stepEnds = Time.Now + HintSeconds;
        _step = next;
    }
}
