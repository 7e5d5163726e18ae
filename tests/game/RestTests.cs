namespace Purlwick.Tests;

/// <summary>A screen at rest leaves the collector nothing to do, since a player may leave it up for an hour.</summary>
public sealed class RestTests
{
    private const int Steps = 600;

    [Theory]
    [InlineData("home")]
    [InlineData("board")]
    public void A_step_at_rest_allocates_almost_nothing(string place)
    {
        using var game = TestGame.Launch(LevelTable.LastLevel);
        if (place == "board")
            game.StartLevel(LevelTable.LastLevel);
        game.Wait(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Steps; i++)
            game.Step();
        long perStep = (GC.GetAllocatedBytesForCurrentThread() - before) / Steps;
        Assert.True(perStep < 256, $"A step at rest {place} allocates {perStep} B.");
    }
}
