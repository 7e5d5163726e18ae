/*
 * Draws a sprite whole, sliced or partly filled. Draw picks the painter call from the fill amount,
 * the slices and the fill method, and Fitted works out the rectangle from the fit.
 */
namespace Purlwick.Platform.Ui;

/// <summary>A sprite in a rectangle.</summary>
public class Image(Sprite? sprite, float width, float height) : Widget(width, height)
{
    /// <summary>At the sprite's own size.</summary>
    public Image(Sprite sprite) : this(sprite, sprite.Size.X, sprite.Size.Y) { }

    /// <summary>Fitted into a square.</summary>
    public Image(Sprite? sprite, float size) : this(sprite, size, size) { }

    /// <summary>
    /// Changing it leaves the widget's size alone; the new sprite is fitted into the same area.
    /// </summary>
    public Sprite? Sprite { get; set; } = sprite;

    public Color Tint { get; set; } = Color.White;

    public ImageFit Fit { get; set; }

    /// <summary>The share of the image that shows.</summary>
    public float FillAmount { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    protected override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite || FillAmount <= 0)
            return;

        var area = Fitted(sprite);
        // Slices stretch to the whole area whatever the fit. A partial fill ignores them and cuts
        // the fitted rectangle instead.
        if (FillAmount >= 1 && sprite.Slice is not null)
            painter.DrawSliced(sprite, Area, Tint);
        else if (FillAmount >= 1)
            painter.DrawSprite(sprite, area, Tint);
        else if (FillMethod == FillMethod.Clockwise)
            painter.DrawWedge(sprite, area, FillAmount, Tint);
        else if (FillMethod == FillMethod.FromLeft)
            painter.DrawSprite(sprite, area, area with { Width = area.Width * FillAmount }, Tint);
        else
            painter.DrawSprite(sprite, area, area with { Height = area.Height * FillAmount }, Tint);
    }

    private Rect Fitted(Sprite sprite)
    {
        var area = Area;
        // A 200 by 100 sprite in a 100 by 100 area has scales 0.5 and 1: Contain gives 100 by 50,
        // Cover 200 by 100.
        var scales = area.Size / sprite.Size;
        return Fit switch
        {
            ImageFit.Contain => Rect.Around(area.Center, sprite.Size * Math.Min(scales.X, scales.Y)),
            ImageFit.Cover => Rect.Around(area.Center, sprite.Size * Math.Max(scales.X, scales.Y)),
            _ => area,
        };
    }
}
