namespace Loomzy.Ui;

/// <summary>What a button means to the player, told by its colour.</summary>
public sealed record Tone(Color Color)
{
    public static readonly Tone Confirm = new(Palette.Confirm);

    /// <summary>Something to gain: an offer or an ad.</summary>
    public static readonly Tone Offer = new(Palette.Offer);
    public static readonly Tone Neutral = new(Palette.Neutral);

    /// <summary>Closing, leaving, giving up.</summary>
    public static readonly Tone Danger = new(Palette.Ribbon);
    public static readonly Tone Frame = new(Palette.Frame);
    public static readonly Tone Muted = new(Palette.Muted);

    public Felt Felt => Felt.Of(Color);

    public TextLook Text => TextStyle.Button.On(Color);
}
