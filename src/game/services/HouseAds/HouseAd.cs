/*
 * Holds the fixed set of game advertisements and picks one by number, so that callers need to pass
 * only an integer. BannerAd, FullScreenAd and OfferwallWindow draw from the chosen record.
 */
namespace Purlwick.Game.Services;

/// <summary>An advertisement for one of our other games.</summary>
/// <param name="Coats">The two cats that cheer it on.</param>
public sealed record HouseAd(
    string Title, LocalizeString Slogan, Sprite Picture, Tone Tone, (int Left, int Right) Coats)
{
    public static readonly HouseAd FuseTeaHouse = new(
        "Fuse Tea House",
        new("Merge leaves, brew cosy tea!", "찻잎을 합쳐 따뜻한 차 한 잔!", "茶葉を合わせて、ほっと一杯！", "合成茶葉，泡壺暖心好茶！"),
        "services/ads/teapot",
        Theme.Blue,
        (8, 5));

    public static readonly HouseAd BlendKiosk = new(
        "Blend Kiosk",
        new("Mix the freshest smoothies!", "상큼한 스무디를 만들어요!", "フレッシュなスムージーを作ろう！", "調出最新鮮的果昔！"),
        "services/ads/smoothie",
        Theme.Pink,
        (10, 2));

    public static readonly HouseAd GroceryLineUp = new(
        "Grocery Line-Up",
        new("Sort the shelves, fill the basket!", "진열대를 정리하고 바구니 가득!", "棚を整えて、カゴをいっぱいに！", "整理貨架，裝滿購物籃！"),
        "services/ads/basket",
        Theme.Purple,
        (1, 3));

    public static readonly HouseAd PlumStackOrder = new(
        "Plum Stack Order",
        new("How high can you stack them?", "어디까지 쌓을 수 있을까요?", "どこまで高く積めるかな？", "你能疊得多高？"),
        "services/ads/plums",
        Theme.Orange,
        (9, 4));

    /// <summary>
    /// Has to stay below the ads it lists, because static fields are initialised in textual order
    /// and would still be null above them.
    /// </summary>
    private static readonly HouseAd[] All = [FuseTeaHouse, BlendKiosk, GroceryLineUp, PlumStackOrder];

    /// <summary>
    /// Wraps round: 5 gives index 1, BlendKiosk. A negative number keeps its sign under % and would
    /// throw.
    /// </summary>
    public static HouseAd Numbered(int number) => All[number % All.Length];
}
