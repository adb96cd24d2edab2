namespace Loomzy.Engine;

/// <summary>
/// Displaces one character of a text. It is given where the character stands across the text (0 to 1) and the text's width, and
/// answers how far to raise the character and by how many degrees to turn it anticlockwise.
/// </summary>
public delegate (float Lift, float Degrees) TextBend(float across, float width);
