/*
 * Offers hand-run jobs that inspect the cloud's user records and top 100, fill them with samples,
 * or reload the board. Reads go through Read, which hands the node to a callback only on success,
 * and user records are written through SaveUser. The jobs share dts with the rest of the class:
 * LoadDataFn and SaveRandomSampleData replace it, and it stays so until RenewData builds it again.
 */
using System.Text.Json.Nodes;
using static Purlwick.Game.Events.CloudPaths;

namespace Purlwick.Game.Events;

// Operations for whoever looks after the cloud's data. They report to the log.
public sealed partial class DatabaseManager
{
    private const string ReadFailure = "Error retrieving data";

    /// <summary>
    /// Starts at 0 with each new manager, so a later run writes over the same rankNum records.
    /// </summary>
    private int sampleIdNum;

    /// <summary>Loads the rows as far as the service allows: never (0), once (1) or each time (2).</summary>
    public Task TryToLoadTop100FromDatabase() => Read(UpdateCode, node =>
    {
        string? code = node?.ToString();
        if (code == "2" || (code == "1" && FirstManager.i.GetFirstTop100() == 1))
        {
            RenewRowsForToday();
            // Code 2 sets the flag again, so a later change to code 1 still allows one load. Code
            // 1 uses the flag up.
            FirstManager.i.SetFirstTop100(code == "2" ? 1 : 0);
            return;
        }

        // Reached by a used-up code 1 and by any other value, a missing one included. A failed
        // read does not get here and leaves the rows as they are.
        LoadTop100HighestLevelDataFromLocal();
        if (code != "1")
            Log.Info("The update of the top 100 is limited. Try again later.");
    });

    public Task SaveDataFn() => SaveUser(RenewData());

    public Task SaveRandomSampleData()
    {
        int number = sampleIdNum++;
        return SaveUser(dts = new dataToSave
        {
            userCode = $"rankNum{number:00}",
            userName = $"noname{number:00}",
            highestLevel = Rng.Range(1, 500),
            totalCoins = Rng.Range(0, 1000),
            paidCoins = Rng.Range(0, 3000),
            isNoAdsBought = Rng.Range(0, 2),
        });
    }

    public Task SetRankSampleData_100times()
    {
        List<dataToSave> samples = [];
        for (int position = 0, level = 800; position < DatabaseTopRankManager.BoardSize; position++)
        {
            // The level falls with each position, so the samples are already in board order, and
            // BoardOf gives each the key that its userCode names.
            samples.Add(
                new() { userCode = RankKey(position), userName = $"user{position:0000000}", highestLevel = level });
            level -= Rng.Range(1, 3);
        }

        return Cloud.Set(TopRankers, DatabaseTopRankManager.BoardOf(samples)).Succeeds("The samples were not saved");
    }

    public Task LoadDataFn() => Read($"{Users}/{UserDataManager.i.UserId}", node =>
    {
        if (node is JsonObject record)
        {
            // Without a record in the cloud, dts keeps its present values.
            dts = dts.With(record);
            Log.Info($"Highest Level: {dts.highestLevel}");
        }

        Log.Info("process is complete");
        Log.Info(node is JsonObject ? "server data found" : "no data found");
    });

    public Task LoadAllDataFn() => Read(Users, node =>
    {
        foreach (var user in dataToSave.ListIn(node))
            Log.Info($"User ID: {user.userCode}, Highest Level: {user.highestLevel}");
    });

    public Task LoadAndRankAllDataFn() => Read(Users, node =>
    {
        // Sorts the users by level but logs this install alone. The sort is stable, so equal
        // levels get successive ranks in the order they were read.
        foreach (var (index, user) in dataToSave.ListIn(node).OrderByDescending(user => user.highestLevel).Index())
        {
            if (user.userCode == UserDataManager.i.UserId)
                Log.Info($"Current User ID: {user.userCode}, Highest Level: {user.highestLevel}, Rank: {index + 1}");
        }
    });

    public Task GetUsersCount() =>
        Read(Users, node => Log.Info($"Number of users: {(node as JsonObject)?.Count ?? 0}"));

    /// <summary>
    /// The index counts from 0 and is padded in the key: 7 reads rankIndex07.
    /// </summary>
    public Task GetTheChild(int index) =>
        Read(
            $"{Ranker(index)}/userName",
            name => Log.Info(name is null ? "Data does not exist." : $"{name}->{index:00}"));

    private static async Task SaveUser(dataToSave user)
    {
        if (await Cloud.Set($"{Users}/{user.userCode}", user.ToJson()).Succeeds("The user record was not saved"))
            Log.Info("Data Saved");
    }

    private static async Task Read(string path, Action<JsonNode?> use)
    {
        // One read is awaited twice: first to learn whether it succeeded, then to take its result.
        var reading = Cloud.Get(path);
        if (await reading.Succeeds(ReadFailure))
            use(await reading);
    }
}
