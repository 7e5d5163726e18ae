/*
 * Plays one moment at a time and checks that a clip of the right family is heard. The theory's
 * rows name a moment, and Moments holds its two steps: Before prepares the game, then half a
 * second passes, and Moment does what should make the sound.
 */
namespace Purlwick.Tests.Shell;

/// <summary>Moments round the board that are heard, each with the family of the clip that it plays.</summary>
public sealed class SoundMomentTests
{
    /// <summary>
    /// Attribute arguments have to be constants, so the rows carry a name and the delegates are
    /// looked up here by it.
    /// </summary>
    private static readonly Dictionary<string, (Action<TestGame> Before, Action<TestGame> Moment)> Moments = new()
    {
        ["the tuna shop opens"] = (_ => { }, _ => TunaCanPanelManager.OpenMiniTunaShop()),
        ["the tuna shop closes"] = (_ => TunaCanPanelManager.OpenMiniTunaShop(), game => game.Tap("Close")),
        ["the kitten offer closes"] = (_ => PanelManager.i.Open(HomePopup.KittenBundle), game => game.Tap("Close")),
        ["the league is introduced"] = (_ => LeagueIsNew(), _ => PanelManager.i.Open(HomePopup.LeagueStart)),
        ["its introduction leads to the league"] = (_ => IntroduceLeague(), game => game.Tap("Let's go!")),
        ["a day of the calendar is picked"] = (game => game.Tap("Bus"), game => game.Tap("Day3")),
        ["the feeding screen opens"] = (_ => { }, _ => UIManager.instance.SceneChangeIntoFeed()),
        ["a start finds no hearts"] = (_ => Timer.instance.SubHearts(5), game => game.Tap("Start")),
    };

    [Theory]
    [InlineData("the tuna shop opens", "pop")]
    [InlineData("the tuna shop closes", "pop")]
    [InlineData("the kitten offer closes", "pop")]
    [InlineData("the league is introduced", "opening-1")]
    [InlineData("its introduction leads to the league", "pop")]
    [InlineData("a day of the calendar is picked", "pop")]
    [InlineData("the feeding screen opens", "can-open")]
    [InlineData("a start finds no hearts", "pop")]
    public void A_moment_plays_its_sound(string moment, string family)
    {
        using var game = TestGame.Launch(highestLevel: 30);
        Moments[moment].Before(game);
        game.Wait(0.5f);
        game.Audio.Voices.Clear();

        Moments[moment].Moment(game);

        // A family matches its numbered clips or a clip of just that name: "pop" accepts "pop-2"
        // and "pop", but not "popular".
        Assert.Contains(game.Audio.Played, clip => clip.StartsWith(family + "-") || clip == family);
    }

    /// <summary>
    /// Zero marks the introduction as not yet shown, and it is written before the popup opens.
    /// </summary>
    private static void LeagueIsNew() => Prefs.SetInt(PrefsKeys.isLeagueStartPopUpShown, 0);

    private static void IntroduceLeague()
    {
        LeagueIsNew();
        PanelManager.i.Open(HomePopup.LeagueStart);
    }
}
