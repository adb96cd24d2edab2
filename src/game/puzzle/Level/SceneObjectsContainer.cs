/*
 * Lays the cloth and gives the cloth, the sewing frame and the deck's places the look of the
 * running level. Build only creates the cloth; OnStart then fetches the colour scheme and applies
 * it, and pins a tag on hard levels. The new visual sets materials, the old one sprites.
 */
namespace Loomzy.Puzzle;

/// <summary>The table's cloth, and the dressing of everything on it in the level's colour scheme.</summary>
public sealed class SceneObjectsContainer(GameDeck gameDeck, Sewing sewing) : Component
{
    private SpriteRenderer _background = null!;
    private ColorSchemeAsset _scheme = null!;

    protected override Node Build()
    {
        var root = new Node();
        var cloth = new SpriteRenderer
        {
            Sprite = LevelArt.Table,
            Layer = DrawLayer.Background,
        };
        _background = root.AddChild("Cloth", cloth, TableView.At(-0.6f));
        return root;
    }

    protected override void OnStart()
    {
        // This comes first, because Dress reads the field for each place below.
        _scheme = MetagameUtils.GetCurrentColorScheme();
        _background.Material = _scheme.BackgroundMaterial;
        if (ABUtils.IsNewVisual)
            sewing.Frame.Material = _scheme.NewPrinterMaterial;
        else
            sewing.Frame.Sprite = _scheme.PrinterSprite ?? LevelArt.Frame;

        // Places already on the deck are dressed here, and the event covers those added later.
        foreach (var place in gameDeck.GetPlaces())
            Dress(place);
        gameDeck.OnPlaceAdded += Dress;

        // A Default level matches no case and gets no tag.
        switch (LevelUtils.GetLevelType(GameController.Instance.Level))
        {
            case LevelType.Hard:
                sewing.PinTag(Texts.Get("level.hard"), Palette.Ribbon);
                break;
            case LevelType.SuperHard:
                sewing.PinTag(Texts.Get("level.super_hard"), Palette.Charcoal);
                break;
        }
    }

    private void Dress(DeckPlace place)
    {
        if (ABUtils.IsNewVisual)
            place.SetMaterial(_scheme.NewDeckPointMaterial);
        else
            place.SetSprite(_scheme.DeckPointSprite ?? LevelArt.DeckPlace);
    }
}
