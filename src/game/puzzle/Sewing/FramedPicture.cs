/*
 * Draws a fully sewn picture inside a wooden frame. Show replaces the cloth and disposes of the
 * previous one, and OnDestroy disposes of the last; until the first Show, Draw leaves the area
 * blank.
 */
using SkiaSharp;

namespace Loomzy.Puzzle;

/// <summary>A finished picture in its wooden frame, for the UI. It keeps its proportions inside whatever size it is given.</summary>
public sealed class FramedPicture : Component
{
    private StitchedCloth? _cloth;

    public void Show(PictureAsset picture)
    {
        _cloth?.Dispose();
        _cloth = new StitchedCloth(picture.ToTexture2D());
        _cloth.SewAll();
    }

    protected override Node Build() => Drawing(Draw);

    protected override void OnDestroy() => _cloth?.Dispose();

    private void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        if (_cloth is null)
            return;

        var room = new Vector2(bounds.Width, bounds.Height) - PictureFrame.Margins;
        // The tighter side decides: a 100 by 100 cloth in a room of 300 by 200 gets stitches of 2
        // and measures 200 by 200.
        var stitch = MathF.Min(room.X / _cloth.Width, room.Y / _cloth.Height);
        var size = new SKSize(_cloth.Width * stitch, _cloth.Height * stitch);
        // The frame reaches further down by its lip, so the cloth moves up by half of that to keep
        // the whole centred.
        var cloth = SKRect.Create(new SKPoint(bounds.MidX - size.Width / 2, bounds.MidY - (size.Height + PictureFrame.Lip) / 2), size);
        var frame = SKRect.Inflate(cloth, PictureFrame.Border, PictureFrame.Border);
        frame.Bottom += PictureFrame.Lip;
        LevelArt.Frame.DrawSliced(canvas, frame, Color.White.WithAlpha(alpha));
        _cloth.Draw(canvas, cloth, alpha);
    }
}
