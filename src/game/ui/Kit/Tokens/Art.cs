/*
 * Loads shared sprites by path into static read-only fields, so that screens naming the same field
 * draw from the same Sprite object. Of leads from a WalletType to one of these fields through a
 * switch, so a path changed here reaches rewards and direct users alike. A WalletType without an
 * arm of its own falls through to Gift, so a new currency shows as a wrapped gift until it is
 * given one. The paths are plain strings that the compiler cannot check against the pictures.
 */
namespace Loomzy.Ui;

/// <summary>The drawings that many screens share. A feature keeps its own in a class beside its views.</summary>
public static class Art
{
    public static readonly Sprite Logo = Sprite.Load("app/logo");

    public static readonly Sprite Arrow = Sprite.Load("icons/arrow");
    public static readonly Sprite BoosterMagnet = Sprite.Load("icons/booster-magnet");
    public static readonly Sprite BoosterShuffle = Sprite.Load("icons/booster-shuffle");
    public static readonly Sprite BoosterSideDeck = Sprite.Load("icons/booster-side-deck");
    public static readonly Sprite BoosterUndo = Sprite.Load("icons/booster-undo");
    public static readonly Sprite Chest = Sprite.Load("icons/chest");
    public static readonly Sprite ChestOpen = Sprite.Load("icons/chest-open");
    public static readonly Sprite Clock = Sprite.Load("icons/clock");
    /// <summary>
    /// Stands for the Coins currency in Of, and for the smallest amounts on the lucky wheel. There
    /// LuckyWheelSegment takes the first setting that reaches the amount: up to 50 coins show this,
    /// 51 to 200 show Coins, 201 to 1000 show CoinBag and more than that shows Chest.
    /// </summary>
    public static readonly Sprite Coin = Sprite.Load("icons/coin");
    public static readonly Sprite CoinBag = Sprite.Load("icons/coin-bag");
    public static readonly Sprite Coins = Sprite.Load("icons/coins");
    public static readonly Sprite Crown = Sprite.Load("icons/crown");
    public static readonly Sprite DeckSlot = Sprite.Load("icons/deck-slot");
    public static readonly Sprite Done = Sprite.Load("icons/done");
    /// <summary>
    /// Goes together with FingerTip, which is measured on this picture: if the tip moves within the
    /// drawing, that pivot has to move too, or the finger points beside its target.
    /// </summary>
    public static readonly Sprite Finger = Sprite.Load("icons/finger");
    public static readonly Sprite Flame = Sprite.Load("icons/flame");
    /// <summary>
    /// The fallback of Of, so it also appears for any WalletType that the switch does not list.
    /// </summary>
    public static readonly Sprite Gift = Sprite.Load("icons/gift");
    public static readonly Sprite Hat = Sprite.Load("icons/hat");
    public static readonly Sprite Heart = Sprite.Load("icons/heart");
    public static readonly Sprite HeartBroken = Sprite.Load("icons/heart-broken");
    public static readonly Sprite HeartInfinite = Sprite.Load("icons/heart-infinite");
    public static readonly Sprite HeartPass = Sprite.Load("icons/heart-pass");
    public static readonly Sprite Home = Sprite.Load("icons/home");
    public static readonly Sprite Key = Sprite.Load("icons/key");
    public static readonly Sprite Lock = Sprite.Load("icons/lock");
    public static readonly Sprite NoAds = Sprite.Load("icons/no-ads");
    public static readonly Sprite NoConnection = Sprite.Load("icons/no-connection");
    public static readonly Sprite Piggy = Sprite.Load("icons/piggy");
    public static readonly Sprite RaceFlag = Sprite.Load("icons/race-flag");
    public static readonly Sprite Shop = Sprite.Load("icons/shop");
    public static readonly Sprite Star = Sprite.Load("icons/star");
    public static readonly Sprite StarEmpty = Sprite.Load("icons/star-empty");
    public static readonly Sprite Thread = Sprite.Load("icons/thread");
    public static readonly Sprite Trophy = Sprite.Load("icons/trophy");
    public static readonly Sprite Video = Sprite.Load("icons/video");
    public static readonly Sprite Wheel = Sprite.Load("icons/wheel");

    public static readonly Sprite Spinner = Sprite.Load("effects/spinner");
    public static readonly Sprite Weave = Sprite.Load("effects/weave");
    /// <summary>
    /// Used at very different sizes and tints: the wheel's menu tile fills it radially as a
    /// progress ring of 150, and the gold wheel lays it behind itself at 1300.
    /// </summary>
    public static readonly Sprite Glow = Sprite.Load("effects/glow");
    public static readonly Sprite Rays = Sprite.Load("effects/rays");
    public static readonly Sprite Sparkle = Sprite.Load("effects/sparkle");

    /// <summary>The pivot that puts the tip of <see cref="Finger"/> on the node's position.</summary>
    public static readonly Vector2 FingerTip = new(0.38f, 0.96f);

    /// <summary>The icon of a currency or reward; a wrapped gift stands for one that has no kind.</summary>
    public static Sprite Of(WalletType type) => type switch
    {
        WalletType.Coins => Coin,
        WalletType.Hearts => Heart,
        WalletType.Threads => Thread,
        WalletType.LuckyWheelWins => Wheel,
        WalletType.BoosterRollback => BoosterUndo,
        WalletType.BoosterSideDeck => BoosterSideDeck,
        WalletType.BoosterShuffle => BoosterShuffle,
        WalletType.BoosterMagnet => BoosterMagnet,
        WalletType.InfiniteLivesSeconds => HeartInfinite,
        WalletType.PiggyBankCoins => Piggy,
        WalletType.ExtraDeckSlot => DeckSlot,
        WalletType.LevelsRacePoint => RaceFlag,
        WalletType.BattlePassPoint => Key,
        WalletType.NoAds => NoAds,
        WalletType.Trophies => Trophy,
        WalletType.Skin => Hat,
        _ => Gift,
    };
}
