namespace Loomzy.Ui;

/// <summary>Where along its bubble a hint's arrow sits.</summary>
public enum ArrowAlignment
{
    Left = -1,
    Center = 0,
    Right = 1,
}
