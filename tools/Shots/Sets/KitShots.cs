/*
 * Shows the interface's widgets outside any level, for checking their look. Kit puts them on one
 * sheet in contrasting states, such as enabled and disabled buttons or toggles off and on, with
 * text in several scripts. KitPopup builds a single popup over a launched game, with its wording
 * given in four languages.
 */
namespace Purlwick.Tools.Shots;

public static class KitShots
{
    [Shot(IsSheet = true)]
    public static void Kit(Studio studio)
    {
        var sheet = studio.Sheet(1140, 1600);
        // Kept in a variable because it is pressed by its position once the sheet is built.
        var pressed = new Button(Theme.Green, "Pressed", null, 300, 120);
        var gauge = new Gauge(600);
        // A partly filled gauge, at 640 of 1000, shows both the bar and its empty track.
        gauge.Set(640, 1000);
        var coins = new Counter("icons/coin", () => { });
        coins.Label.Text = "1,950";

        sheet.Add(new Column(Theme.Gap)
        {
            new Ribbon("Widget kit"),
            new Grid(3, Theme.Gap)
            {
                new Button(Theme.Confirm, "Play", null, 300, 120),
                new Button(Theme.Spend, "90", null, 300, 120, "icons/coin"),
                new Button(Theme.Decline, "Give up", null, 300, 120),
                new Button(Theme.Green, "Disabled", null, 300, 120) { IsInteractable = false },
                pressed,
                new Button(Theme.Cream, "Later", null, 300, 120),
            },
            new Row(Theme.Gap)
            {
                IconButton.Close(() => { }),
                IconButton.Glyph(Theme.Blue, "gear", null),
                IconButton.Glyph(Theme.Yellow, "left", null).Holding(new Badge().On(Anchor.TopRight)),
                new Toggle(_ => { }),
                new Toggle(_ => { }) { IsOn = true },
                new Badge("12"),
            },
            new Row(Theme.Gap) { coins, gauge },
            new Tabs(["Weekly", "リーグ", "순위", "排行榜"], _ => { }),
            new ListRow("icons/music", "Music", new Button(Theme.Blue, "Open", null, 220, 92)),
            new Row(Theme.Gap)
            {
                new Chip("2d 14h", icon: "icons/clock"),
                new Chip("-50%", Theme.Red),
                new Bubble { new RewardCell("icons/coins-2", "500"), new RewardCell("icons/magnet", "x2") },
                new Box(Theme.LitCard, 140, 160),
                new Box(Theme.Inset, 100, 160),
            },
            new Label("Sentences wrap and shrink. ₩1,200 ★ ♥ 똠방각하 고양이 ねこのパズル、繁體中文。", Theme.Sentence, 700, 120),
        });
        // The press has to follow the layout, since it aims at the button's centre in world space,
        // and to come right before the shot, which shows the button held down.
        studio.Game.Press(pressed.WorldArea.Center);
        studio.Take();
    }

    [Shot]
    public static void KitPopup(Studio studio)
    {
        studio.Launch();
        // The texts stand in the order English, Korean, Japanese and Traditional Chinese, here and
        // in the strings below. Swapping two would show a player the wrong language.
        var title = new LocalizeString("Daily Reward", "출석 보상", "デイリーボーナス", "每日獎勵");
        var sentence = new LocalizeString(
            "Come back every day for a treat!", "매일 들러서 선물을 받아 가세요!", "毎日あそんでごほうびをもらおう！", "每天回來領取驚喜！");
        // The popup goes straight onto the system layer, so no game event is needed to open it.
        // Its footer is attached before Add receives it.
        Layers.System.Add(new Popup(title, () => { }, Mascot.Happy)
        {
            new Label(sentence, Theme.Sentence, Popup.ContentWidth),
            new ListRow("icons/sound", new LocalizeString("Sound", "효과음", "効果音", "音效"), new Toggle(_ => { })),
        }.WithFooter(new Button(Theme.Confirm, new LocalizeString("Claim", "받기", "受け取る", "領取"), null)));
        studio.Take();
    }
}
