/*
 * Checks the cloud database at two levels. CloudTree is used directly for its path and transaction
 * rules, while ICloudDatabase is used inside a launched game, where Await steps the game until a
 * reply arrives. Tests that need a file of their own use SharedFile in a temporary folder, which
 * Dispose deletes after the test.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Purlwick.Tests.Services;

public sealed class CloudDatabaseTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    private string SharedFile => Path.Combine(folder.FullName, "shared.db");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_write_replaces_its_own_subtree_and_nothing_beside_it()
    {
        using var tree = new CloudTree(CloudTree.InMemory);
        // The keys sit close to "a/": '-' sorts before '/' and '0' right after it, so a loose
        // prefix or range on users/a would catch a-b or a0. The % would act as a wildcard in a
        // LIKE pattern.
        tree.Change("users", _ => JsonNode.Parse("""{"a":{"x":1,"y":2},"a-b":3,"a0":4,"%":5,"leaf":6}"""));
        tree.Change("users/a", _ => new JsonObject { ["z"] = "'; DROP TABLE leaves; --" });
        tree.Change("users/%", _ => null);
        // Writing below a plain value replaces that value, here 6, with an object.
        tree.Change("users/leaf/child", _ => 7);

        Assert.Equal(["a", "a-b", "a0", "leaf"], tree.Get("users")!.AsObject().Select(child => child.Key));
        Assert.Equal("'; DROP TABLE leaves; --", (string?)Assert.Single(tree.Get("users/a")!.AsObject()).Value);
        Assert.Equal("""{"child":7}""", tree.Get("users/leaf")!.ToJsonString());
        Assert.Throws<ServiceException>(() => tree.Change("users", _ => new JsonObject { ["a/b"] = 1 }));
        // The refused write must leave the old subtree in place.
        Assert.Equal(4, (int?)tree.Get("users/a0"));
    }

    [Fact]
    public void Transactions_of_installs_that_share_a_file_lose_no_count()
    {
        Parallel.For(0, 8, _ =>
        {
            using var tree = new CloudTree(SharedFile);
            // Reading and raising the count must be one transaction, or installs would overwrite
            // each other and end below 8 * 25 = 200.
            for (int i = 0; i < 25; i++)
                tree.Change("levelCount/000001", count => ((int?)count ?? 0) + 1);
        });

        using var reader = new CloudTree(SharedFile);
        Assert.Equal(200, (int?)reader.Get("levelCount/000001"));
    }

    [Fact]
    public void Ranges_include_both_ends_and_the_data_outlives_a_launch()
    {
        using var game = TestGame.Launch();
        game.SetInCloud("counts", """{"04":4,"01":1,"03":3,"02":2}""");

        Task<JsonObject> range = game.Relaunch().Engine.Get<ICloudDatabase>().GetRange("counts", "02", "03");
        Assert.False(range.IsCompleted);
        Assert.Equal("""{"02":2,"03":3}""", game.Await(range).ToJsonString());
    }

    [Fact]
    public void A_damaged_file_is_a_failed_read_and_the_game_plays_on()
    {
        File.WriteAllText(SharedFile, new string('x', 5000));
        var services = new ServiceSettings { DatabaseFile = SharedFile };
        using var game = TestGame.Launch(new GameSetup { Settings = [services] });

        // Launching must survive the bad file; the error comes only with the read.
        var failure = Assert.Throws<ServiceException>(() => game.Await(game.Engine.Get<ICloudDatabase>().Get("users")));
        Assert.IsType<SqliteException>(failure.InnerException);
    }
}
