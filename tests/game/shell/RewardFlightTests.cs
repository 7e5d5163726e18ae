/*
 * Follows the reward icons that ItemSpawnManager sends to the counters, by waiting set times and
 * counting or locating the SpawnItemBehavior widgets. The last test takes a PoolManager by itself
 * and checks its rules for nodes given back.
 */
namespace Purlwick.Tests.Shell;

public sealed class RewardFlightTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each has a game of its own.
    /// </summary>
    private readonly TestGame game = TestGame.Launch(highestLevel: 12);

    private int Flying => game.All<SpawnItemBehavior>().Count();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Icons_leave_a_tenth_of_a_second_apart_and_fly_for_095()
    {
        // The icons leave at 0, 0.1 and 0.2 seconds and land at 0.95, 1.05 and 1.15. The counts
        // are taken at 0, 0.15, 0.25, 0.9, 1.0, 1.1 and 1.2, between those moments.
        ItemSpawnManager.i.ForceSpawnIcon(3, Icon_SeasonPass.Coin01);
        var counts = new List<int> { Flying };
        foreach (float pause in (float[])[0.15f, 0.1f, 0.65f, 0.1f, 0.1f, 0.1f])
        {
            game.Wait(pause);
            counts.Add(Flying);
        }

        Assert.Equal([1, 2, 3, 3, 2, 1, 0], counts);
    }

    [Theory]
    [InlineData(Icon_SeasonPass.Coin03, "Coins")]
    [InlineData(Icon_SeasonPass.Skill04, "Coins")]
    [InlineData(Icon_SeasonPass.Heart01, "Hearts")]
    [InlineData(Icon_SeasonPass.TunaCan_wNoFeed, "Home")]
    [InlineData(Icon_SeasonPass.Trophy06, "Ranking")]
    public void Each_kind_lands_on_its_counter(Icon_SeasonPass kind, string counter)
    {
        ItemSpawnManager.i.ForceSpawnIcon(kind);
        var icon = game.Find<SpawnItemBehavior>();

        // Just short of the 0.95 of a flight, while the icon still exists but is already over its
        // counter.
        game.Wait(0.94f);

        Assert.True(game.All<Clickable>().Single(widget => widget.Name == counter).Contains(icon.WorldPosition));
    }

    [Fact]
    public void A_call_without_a_place_starts_from_the_last_one_and_pass_icons_need_the_pass()
    {
        var place = new Vector2(3, -4);
        ItemSpawnManager.i.ForceSpawnIcon(place, Icon_SeasonPass.Coin01);
        ItemSpawnManager.i.ForceSpawnIcon(1, Icon_SeasonPass.Coin01);
        ItemSpawnManager.i.SpawnIcon(Icon_SeasonPass.Heart00);

        // Three calls but two icons: the heart sent through SpawnIcon does not fly here.
        Assert.Equal(2, Flying);
        Assert.All(game.All<SpawnItemBehavior>(), icon => Assert.True((icon.WorldPosition - place).Length() < 0.8f));
    }

    [Fact]
    public void A_pool_hands_out_again_what_it_was_given_back_once()
    {
        var pool = new PoolManager();
        var template = new Template<Node>(() => new Node());
        var first = pool.Pop(template);

        pool.Push(first);
        // The second return must not store the node twice, or the two pops below would hand the
        // same one to two owners.
        pool.Push(first);
        Assert.False(first.IsActive);

        Assert.Same(first, pool.Pop(template));
        Assert.True(first.IsActiveInHierarchy);
        Assert.NotSame(first, pool.Pop(template));
    }
}
