namespace Loomzy.Ui;

/// <summary>The card at the foot of a finished level: a verdict, and a button that opens the saved level.</summary>
internal static class LevelEndCard
{
    public static UiNode Build(string verdict, Tone tone, string action)
    {
        var card = Kit.Card(Column(gap: Space.Large,
            Label(verdict, TextStyle.Headline),
            Kit.Button(tone, action, out var button).Width(520).Named("Play")));
        button.OnClick += () => Services.Get<LevelsService>()
            .LoadLevel(Storages.Get<GameStorage>().Data.Level, TransitionController.TransitionType.Black);
        return card.Width(Kit.ContentWidth).At(Anchor.Bottom, 0, 2 * Space.Huge);
    }
}
