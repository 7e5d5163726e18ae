/*
 * Checks the moving scenery by attaching controllers to bare nodes in the world layer and reading
 * their place, scale and sorting order after set waits. The game is launched only to supply the
 * clock and the layers.
 */
namespace Purlwick.Tests.Economy;

public sealed class SceneryTests
{
    [Fact]
    public void A_restarted_bobber_takes_its_new_height_and_pace()
    {
        using var game = TestGame.Launch(highestLevel: 12);
        var bobber = new MetaCatBalloonMainController();
        var balloon = new Node().With(bobber).In(Layers.World);
        game.Wait(1);
        (bobber.height, bobber.vibeTime) = (0.6f, 4);
        bobber.Restart();
        // A restart begins at the top of the swing. With vibeTime 4 it takes 4 seconds down and 4
        // back, so reading every 2 seconds gives the middle, the bottom at -0.6, the middle and
        // the top.
        foreach (float expected in new[] { 0, -0.6f, 0, 0.6f })
        {
            game.Wait(2);
            Assert.Equal(expected, balloon.Y, tolerance: 0.02f);
        }
    }

    [Fact]
    public void The_boat_turns_about_and_the_airship_returns_behind_the_skyline()
    {
        using var game = TestGame.Launch(highestLevel: 12);
        var boat = new SpriteRenderer();
        var airship = new Node();
        Layers.World.Add(new Node { boat }.With(new MetaCatBoatMainController(boat) { moveTime = 10 }));
        Layers.World.Add(new Folder { airship }.With(new MetaCatBalloonController()));
        game.Wait(9);
        // After 9 seconds the boat is mirrored and the airship is drawn at order 3; by 15 seconds
        // both have changed back to 1.
        Assert.Equal((-1, 3), (boat.Scale.X, airship.SortingOrder));
        game.Wait(6);
        Assert.Equal((1, 1), (boat.Scale.X, airship.SortingOrder));
        Assert.Equal(0, boat.X, tolerance: 0.02f);
    }
}
