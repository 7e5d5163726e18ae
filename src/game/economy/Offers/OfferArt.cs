/*
 * Gives a product id its colours, pitch and picture, so that a bundle looks the same wherever it
 * is drawn. Of picks the record, and its Picture builds a new widget tree on each call through
 * Scene, Hero, Heart and Prop. Positions are offsets from the middle of the scene, with y growing
 * upwards.
 */
namespace Purlwick.Game.Economy;

/// <summary>How a bundle is dressed, in the shop's list and in its own window alike.</summary>
/// <param name="Picture">Builds a scene of about 480 by 360 round its origin.</param>
internal sealed record OfferArt(Tone Tone, LocalizeString? Pitch, Func<Widget> Picture)
{
    /// <summary>
    /// The radius is 5 less than a card's, so the backing's corners are a little tighter than those
    /// of a card.
    /// </summary>
    public BoxStyle Backing => new(Tone.Top, Tone.Bottom) { Radius = Theme.CardRadius - 5 };

    /// <summary>
    /// An unknown id does not fail: it falls to the last case and gets the orange cat party. A new
    /// bundle therefore needs its own case here to look different. A null pitch means that there is
    /// no sentence to show.
    /// </summary>
    public static OfferArt Of(string productId) => productId switch
    {
        ProductKeys.no_ads => new(Theme.Blue, null, () => Scene(Prop("no-ads", 300, 0, 0))),
        ProductKeys.no_ads_bundle => new(Theme.Blue, LanguageManager.string_AdsRemoveNotice, () =>
            Scene(Hero(2, 70), Prop("no-ads", 220, -120, -40), Prop("coins-2", 130, 170, -120))),
        ProductKeys.hardpackage => new(Theme.Purple, BundleTexts.Hard, () =>
            Scene(Prop("shuffle", 150, 170, 60), Prop("undo", 150, -170, 60), Hero(9),
                Prop("coins-3", 160, -150, -100), Heart(150))),
        ProductKeys.bomb_package => new(Theme.Red, BundleTexts.Rescue, () =>
            Scene(Prop("heart-unlimited", 280, 110, 30), Hero(8, -80), Prop("coins-2", 140, 130, -110))),
        ProductKeys.kitten_bundle => new(Theme.Pink, BundleTexts.Kitten, () =>
            Scene(Hero(5), Prop("gift", 170, -150, -90), Prop("coins-3", 170, 150, -90))),
        ProductKeys.king_cat_bundle => new(Theme.Purple, null, () =>
            Scene(Hero(1), Prop("crown", 120, 0, 140), Prop("coins-4", 190, -140, -80), Heart(150))),
        ProductKeys.boss_cat_bundle => new(Theme.Orange, null, () =>
            Scene(Hero(9, 40), Prop("coins-5", 230, -120, -60), Prop("coins-4", 170, 170, -90))),
        ProductKeys.weekend_package => new(Theme.Green, BundleTexts.Weekend, () =>
            Scene(Prop("gift-big", 220, -150, -50), Hero(3, 30), Heart(180))),
        _ => new(Theme.Orange, BundleTexts.CatDay, () =>
            Scene(Hero(2, -190, 220), Hero(3, 190, 220), Hero(8),
                Prop("tuna-stack", 120, -110, -120), Prop("gift", 120, 110, -120))),
    };

    /// <summary>
    /// Figures are added in the order given and the sparkles after them, so the order of arguments
    /// in Of matters where figures overlap.
    /// </summary>
    private static Widget Scene(params Node[] figures) => new Widget().Holding(figures).Holding(new Sparkles(480, 320));

    /// <summary>
    /// The height follows from the size so that cats of different sizes share a ground line: the
    /// point 0.45 of the size below the position is at -156 for any size. At 290 the cat sits at y
    /// = -25.5, at 220 at y = -57.
    /// </summary>
    private static Cat Hero(int coat, float x = 0, float size = 290) =>
        new Cat(coat, "sit_idle1").Scaled(size).At(x, size * 0.45f - 156);

    private static Image Heart(float x) => Prop("heart-unlimited", 150, x, -100);

    private static Image Prop(string icon, float size, float x, float y) => new Image($"icons/{icon}", size).At(x, y);
}
