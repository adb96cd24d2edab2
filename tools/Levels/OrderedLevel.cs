namespace Loomzy.Tools;

/// <summary>A level number, with the label and the file that the level order gives it.</summary>
internal sealed record OrderedLevel(int Number, string Type, string File);
