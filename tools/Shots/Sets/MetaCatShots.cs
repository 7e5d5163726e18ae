/*
 * Photographs the cat-feeding screens and draws two sheets of cat art. The screen shots launch a
 * game with prepared cats and cans, then tap, hold and wait so that each picture falls at a chosen
 * moment. The sheet shots skip the game's own screens and fill a grid with cats built directly,
 * through the local Framed and the shared Wearing, and one Take captures the whole sheet.
 */
namespace Purlwick.Tools.Shots;

public static class MetaCatShots
{
    [Shot]
    public static void MetaCatFeeding(Studio studio)
    {
        var setup = TestGame.WithCats(cans: 120, 0, 990);
        setup.Prefs.Remove(PrefsKeys.shouldShowStyleTutorial);
        var game = studio.Launch(setup);
        studio.Take("kitten");
        game.Tap("FeedMe");
        game.Wait(0.6f);
        game.Hold("Feed", 1.2f);
        studio.Take("cans", after: 0);
        game.Wait(1.6f);
        game.Tap("NextCat");
        game.Wait(0.6f);
        game.Hold("Feed", 0.4f);
        studio.Take("finished", after: 1.5f);
        // WaitUntil holds each picture until Focus can be tapped, so no extra settling time is
        // given. The tap and one step then move on before the next check.
        for (int step = 1; step <= 4; step++)
        {
            game.WaitUntil(() => game.CanTap("Focus"));
            studio.Take($"tutorial{step}", after: 0);
            game.Tap("Focus");
            game.Step();
        }

        studio.Take("crowned");
    }

    [Shot]
    public static void MetaCatAfterLevel(Studio studio)
    {
        var game = studio.Launch(TestGame.WithCats(cans: 45, 420));
        // The last scene is set before the change, so code that reads it on the way sees a normal
        // level.
        SceneChangeManager.i.SetLastSceneEnum(LastSceneEnum.Game_Normal);
        UIManager.instance.SceneChangeIntoFeedFromGame();
        studio.Take("treats");
        game.Hold("Feed", 1);
        studio.Take("done", after: 1);
    }

    [Shot]
    public static void MetaCatStyles(Studio studio)
    {
        var game = studio.Launch(TestGame.WithCats(cans: 2400, 1000, 300));
        game.Tap("Style");
        // Part and item make the button names: head and 7 give headTab and head7. The item is
        // tapped again after BuyStyle, before the picture.
        foreach (var (part, item) in new[] { ("head", 7), ("face", 7), ("body", 4) })
        {
            game.Wait(0.5f);
            game.Tap($"{part}Tab");
            game.Tap($"{part}{item}");
            game.Wait(0.3f);
            game.Tap("BuyStyle");
            game.Tap($"{part}{item}");
            studio.Take(part);
        }

        game.Tap("body2");
        studio.Take("preview");
        game.Tap("Close");
        MetaCatPanelManager.i.MoveToMetaCatIndex(1);
        MetaCatStyleUIManager.i.RenewAllCell();
        TunaCanPanelManager.i.RenewTuna();
        studio.Take("hungry");
        game.Tap("Home");
        // CatCount is one past the last cat, since cat indices run from 0 to CatCount - 1.
        MetaCatPanelManager.i.MoveToMetaCatIndex(MetaCatProgressManager.CatCount);
        studio.Take("coming-soon");
    }

    [Shot(IsSheet = true)]
    public static void MetaCatStages(Studio studio)
    {
        var sheet = studio.Sheet(2100, 1000);
        // Seven cells of 300 fill the 2100 width and two rows of 500 fill the height.
        var grid = new Grid(7).In(sheet);
        for (int index = 0; index < MetaCatProgressManager.CatCount; index++)
        {
            var stage = new MetaCatRootController(index);
            // The float divisor keeps the fraction: index 6 grows to 0.5 and index 12 to 1, the
            // one stage also marked finished.
            stage.Grow(index / 12f);
            stage.MarkFinished(index == 12);
            grid.Add(Framed(stage));
        }

        grid.Add(Framed(new ComingSoonPanel()));
        studio.Take();

        static Widget Framed(Node stage) => new Widget(300, 500) { stage.Scaled(27.8f) }.Clipping();
    }

    [Shot(IsSheet = true)]
    public static void MetaCatOutfits(Studio studio)
    {
        var sheet = studio.Sheet(2040, 1000);
        var grid = new Grid(12).In(sheet);
        foreach (var part in Enum.GetValues<StylePart>())
        {
            for (int item = 0; item < StyleDesign.Of(part).Count; item++)
                grid.Add(Wearing(part, item, "stand_idle1", 0), Wearing(part, item, "eat_1start", 0.16f));
        }

        studio.Take();
    }

    private static Widget Wearing(StylePart part, int item, string animation, float seconds)
    {
        // The remainder plus one keeps the skin between 1 and CoatCount. Part value 1 with item 3
        // gives 7 before wrapping.
        var cat = new MetaCatState(Cat.SkinOf((item + 4 * (int)part) % Cat.CoatCount + 1));
        cat.ChangeSkin(part, item);
        cat.PlayAnimation(animation, loop: false);
        // Advance picks the pose and TimeScale 0 holds it, because Take lets 0.6 seconds pass
        // before it captures.
        cat.MainCat.Advance(seconds);
        cat.MainCat.TimeScale = 0;
        return new Widget(170, 250) { cat.Scaled(135).At(-8, -105) };
    }
}
