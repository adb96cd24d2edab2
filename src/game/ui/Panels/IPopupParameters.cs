namespace Loomzy.Ui;

/// <summary>Marks the record that a popup takes when it is shown.</summary>
public interface IPopupParameters;
