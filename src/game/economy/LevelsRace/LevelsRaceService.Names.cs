namespace Loomzy.Economy;

partial class LevelsRaceService
{
    private static readonly string[] FirstNames =
    [
        "Ada", "Bea", "Cleo", "Dot", "Edie", "Fern", "Gus", "Hal", "Ivy", "Jude", "Kit", "Lou", "Mae", "Ned", "Olive", "Pip",
        "Quinn", "Rosa", "Sid", "Tess", "Uma", "Vic", "Wren", "Yara", "Zeb",
    ];

    private static readonly string[] LastNames =
    [
        "Bobbin", "Button", "Cotton", "Darner", "Felton", "Hemming", "Lacey", "Linen", "Needham", "Purl", "Quilter", "Ribbons",
        "Satin", "Seamer", "Spindle", "Taylor", "Thimble", "Tweed", "Weaver", "Woolley",
    ];

    private static string PlayerName() => Texts.Get("race.player");

    private static string RandomName() =>
        $"{FirstNames[Rng.Source.Next(FirstNames.Length)]} {LastNames[Rng.Source.Next(LastNames.Length)]}";
}
