namespace Loomzy.Tools;

/// <summary>
/// Marks a class of shots. Each of its public static methods takes a <see cref="Studio"/>, brings some screens into a state worth
/// looking at, and shoots them.
/// </summary>
internal interface IShots;
