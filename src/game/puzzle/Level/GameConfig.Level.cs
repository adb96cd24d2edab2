/*
 * Supplies the level's scene code with ways to make its parts. The Template.Create entries name a
 * method without calling it, so building the config makes none of those parts; each is made when
 * its template is invoked.
 */
namespace Loomzy.Puzzle;

// The templates and pictures of the decks, the sewing and the boosters.
partial class GameConfig
{
    public Template<DeckPlace> DeckPlaceTemplate { get; } = Template.Create<DeckPlace>;

    public Template<Rope> RopeTemplate { get; } = Template.Create<Rope>;

    /// <summary>
    /// Typed as a plain Rope template but yields a NeedleRope, so callers can swap it with
    /// RopeTemplate.
    /// </summary>
    public Template<Rope> MetaRopeTemplate { get; } = Template.Create<NeedleRope>;

    public Template<BuildBubble> BuildBubbleTemplate { get; } = Template.Create<BuildBubble>;

    public Template<Rope> IndependentRopeTemplate { get; } = Template.Create<NeedleRope>;

    public Template<SewingCoilFX> SewingCoilFX { get; } = Template.Create<SewingCoilFX>;

    public Template<MetaCoil> NewSewingCoilFX { get; } = Template.Create<MetaCoil>;

    public Template<MetaCoil> IndependentCoilFX { get; } = Template.Create<MetaCoil>;

    public Template<ParticleEffect> SewingPartFX { get; } = LevelEffects.OldSewingParts;

    public Template<ParticleEffect> NewSewingPartFX { get; } = LevelEffects.SewingParts;

    public Template<ParticleEffect> BigCoilFX { get; } = LevelEffects.BigCoil;

    public Template<ParticleEffect> CoilSpawnFX { get; } = LevelEffects.CoilSpawn;

    /// <summary>
    /// Read from Art at each access, unlike the templates, which are set once with the config.
    /// </summary>
    public Sprite WinstreakCellIcon => Art.DeckSlot;

    public Sprite WinstreakFireIcon => Art.Flame;

    public BoosterDescription[] BoostersDescriptions { get; } = BoosterDescription.Shipped();
}
