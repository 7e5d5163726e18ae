/*
 * Keeps a JSON list of players with playerNumber as the key; an update reads the whole list,
 * replaces one entry and writes it all back.
 */
namespace Purlwick.Game.Shell;

/// <summary>Writes and reads a sample list of players, apart from the league's own file.</summary>
public static class JSONController
{
    private const string jsonFilePath = "Samples/playerData_League.json";

    public static void SaveJSONSample()
    {
        AddOrUpdatePlayer(new Player(1, "Player1", 100, 5.5f));
        AddOrUpdatePlayer(new Player(2, "Player2", 150, 2.3f));
    }

    /// <summary>
    /// An entry with the same number is left out and the new one goes to the end, so saving the
    /// samples twice does not double them.
    /// </summary>
    public static void AddOrUpdatePlayer(Player player) =>
        Files.Write(
            jsonFilePath,
            new PlayerList([.. Read().Where(other => other.playerNumber != player.playerNumber), player]));

    public static IReadOnlyList<Player> LoadFromJson()
    {
        var players = Read();
        foreach (var player in players)
            DevModeManager.i.CreateLog(player.ToString());
        return players;
    }

    /// <summary>
    /// The check fails for a missing list and for one that holds a null. A null result becomes an
    /// empty array.
    /// </summary>
    private static Player[] Read() =>
        Files.Read<PlayerList>(jsonFilePath, list => list.players?.Contains(null) == false)?.players ?? [];

    public sealed record Player(int playerNumber, string playerName, int playerScore, float playerIdleTime);

    private sealed record PlayerList(Player[] players);
}
