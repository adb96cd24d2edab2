namespace Zelvo.UI;

public class ScreenUI : PanelUI;
