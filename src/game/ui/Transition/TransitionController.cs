namespace Loomzy.Ui;

public sealed class TransitionController : Component
{
    public enum TransitionType
    {
        None = 0,
        Black = 1,
        Loading = 2,
    }
}
