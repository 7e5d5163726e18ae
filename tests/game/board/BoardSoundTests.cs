/*
 * Plays short scenes and compares the clips they set off, as an ordered list of names, with what
 * is expected. Heard both reads and empties the record, so a call whose result is dropped discards
 * the sounds of the setup, and the next call returns only what came after. Family first strips the
 * variant number from a clip, so a test does not depend on which variant was picked.
 */
using static Purlwick.Tests.Board.PieceSteps;

namespace Purlwick.Tests.Board;

/// <summary>What the player hears, in order: each sound once, at its moment.</summary>
public sealed class BoardSoundTests
{
    // The tapped cat's departure sets one obstacle to work; the tap itself is the pop.
    [Theory]
    [InlineData("swish", 2, 0, "111111", "333", "222")]
    [InlineData("iron-drag-short", 1, 1, "111", "1212", "2.8.", ".111")]
    [InlineData("lock-open coin", 1, 0, "111", "a1A", "212")]
    [InlineData("whoosh clang clang", 2, 0, "1234", "w2WWV")]
    [InlineData("clack balloon-blow balloon-pop", 1, 0, "111", "l1L", "212")]
    public void An_obstacle_at_work_is_heard_once(string sounds, int x, int y, string colors, params string[] rows)
    {
        using var game = Playing(TestGame.Board(colors, rows));
        Heard(game);

        // Does not wait for the board here; the three seconds below give the obstacle time to
        // finish.
        game.TapCat(x, y, waits: false);
        game.Wait(3);

        Assert.Equal(["pop", .. sounds.Split(' ')], Heard(game));
    }

    [Fact]
    public void A_lost_level_sounds_its_end_after_the_offer_opens_and_a_continue_rings_up_the_coins()
    {
        using var game = TestGame.Launch(new GameSetup { HighestLevel = 22, Coins = Purse });
        game.StartLevel(22);
        Heard(game);

        // Seven taps fill the line, and the offer opens before the sad meow.
        game.Overflow();
        Assert.Equal([.. Enumerable.Repeat("pop", 8), "game over"], Heard(game));

        game.Tap("Play On");
        game.WaitForBoard();
        Assert.Equal(["complete", "coin", "pop"], Heard(game));

        // Loops over a copy, since a tap may change the list.
        foreach (var cat in WaitingLine.instance.blockSpareList.ToArray())
        {
            game.TapAt(cat.WorldPosition);
            game.WaitForBoard();
        }

        game.WaitUntil(game.Shows<PlayOnPanel>);
        // Drops the sounds of the taps and of the second offer's opening, leaving those of the
        // refusal.
        Heard(game);
        game.DeclineOffer();
        Assert.Equal(["pop", "complete"], Heard(game));
    }

    [Fact]
    public void A_bomb_ticks_until_its_blast_and_the_offer_follows()
    {
        using var game = Playing(TestGame.Board("111", "O222") with { bombTimer = "01" });

        game.WaitUntil(() => !GameManager.instance.isGamerunning, timeout: 10);

        Assert.Equal(["pop", "bomb-ticking", "bomb", "pop"], Heard(game));
    }

    [Fact]
    public void The_result_board_opens_with_a_fanfare_a_pop_and_a_cat()
    {
        using var game = TestGame.Launch(highestLevel: 6);
        game.StartLevel(6, GameManager.PhaseCount);
        Heard(game);

        GameManager.instance.DoClearLevel();
        game.Wait(1);

        Assert.Equal(["complete", "pop", "cat"], Heard(game));
    }

    [Fact]
    public void A_bus_queue_arrives_with_a_horn_and_a_full_bus_pulls_away()
    {
        using var game = TestGame.Launch(highestLevel: 22);
        game.LoadBusBoard(TestGame.Board("111", "222") with { busOrder = "1" });
        // Only the end of the list is compared, so sounds made earlier in loading do not matter.
        Assert.Equal(["horn", "bus-start", "lock-open"], Heard(game).TakeLast(3));

        for (int x = 1; x <= 3; x++)
            game.TapCat(x, 0);
        game.Wait(1);

        // Whatever follows the bus pulling away is left out.
        Assert.Equal(["pop", "pop", "pop", "bus-start"], Heard(game).Take(4));
    }

    /// <summary>The families of the clips played since the last call; any meow but the sad one is a cat.</summary>
    private static string[] Heard(TestGame game)
    {
        // Must be read into an array before the clear below, or the names could be lost with the
        // voices.
        string[] heard = [.. game.Audio.Played.Select(Family)];
        game.Audio.Voices.Clear();
        return heard;
    }

    /// <summary>
    /// The sad meow is matched by its full name before the number goes. Otherwise "meow-3" becomes
    /// "meow" and then "cat", while "balloon-pop" keeps its inner hyphen.
    /// </summary>
    private static string Family(string clip) => clip == "meow-6"
        ? "game over"
        : clip.TrimEnd("0123456789".ToCharArray()).TrimEnd('-') switch
        {
            "meow" or "tiger" or "dog" => "cat",
            var family => family,
        };
}
