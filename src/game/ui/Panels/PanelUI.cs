namespace Zelvo.UI;

public class PanelUI : Entity
{
    public enum PanelOpenType
    {
        None = 0,
        UserOpen = 1,
        ForceOpen = 2,
    }
}
