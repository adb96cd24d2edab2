namespace Zelvo.UI;

public class PopupUI : PanelUI;
