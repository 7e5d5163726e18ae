/*
 * Stores a JSON tree as rows of leaf path and leaf value, and builds the nodes again on reading.
 * Get selects the row of a path or those below it and lets Assemble nest them; Change reads,
 * replaces and writes back a subtree in one write transaction. Both reach SQLite through
 * Connection, which opens the file at first use and has Create fill a new one. Nulls and empty
 * objects get no rows, so they read back as missing, while an array is a single leaf.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Purlwick.Platform.Services;

/// <summary>A JSON tree in SQLite: one row for each leaf, keyed by its path. For one thread at a time.</summary>
internal sealed class CloudTree(string file, Func<JsonObject>? firstContents = null) : IDisposable
{
    public const string InMemory = ":memory:";

    // '0' follows '/', so this takes in exactly the paths that start with "$path/".
    private const string Subtree = "path = $path OR (path > $path || '/' AND path < $path || '0')";
    private const int LockTimeoutSeconds = 3;

    private SqliteConnection? connection;

    private SqliteConnection Connection => connection ?? Open();

    public JsonNode? Get(string path)
    {
        using SqliteCommand query = Command($"SELECT path, value FROM leaves WHERE {Subtree}", Checked(path));
        using SqliteDataReader rows = query.ExecuteReader();
        List<(string[] Keys, string Json)> leaves = [];
        while (rows.Read())
            leaves.Add((rows.GetString(0).Split('/'), rows.GetString(1)));
        return leaves.Count == 0 ? null : Assemble(leaves, path.Split('/').Length);
    }

    /// <summary>
    /// The transaction is not deferred: it takes the write lock before the read, so no other writer
    /// can come between Get and Commit. Get also checks the path before anything is deleted. If the
    /// function or Insert throws, the transaction is disposed uncommitted and the old rows stand.
    /// </summary>
    public void Change(string path, Func<JsonNode?, JsonNode?> change)
    {
        using SqliteTransaction transaction = Connection.BeginTransaction(deferred: false);
        JsonNode? value = change(Get(path));
        Execute($"DELETE FROM leaves WHERE {Subtree}", path);
        if (value is not null)
        {
            // A leaf that gains children is a leaf no longer.
            for (int slash = path.IndexOf('/'); slash > 0; slash = path.IndexOf('/', slash + 1))
                Execute("DELETE FROM leaves WHERE path = $path", path[..slash]);
            Insert(path, value);
        }

        transaction.Commit();
    }

    public void Dispose() => connection?.Dispose();

    private static string Checked(string path) => path.Split('/').All(IsKey)
        ? path
        : throw new ServiceException($"\"{path}\" is not a path in the database.");

    private static bool IsKey(string key) =>
        key.Length > 0 && !key.Any(letter => letter == '/' || char.IsControl(letter));

    /// <summary>
    /// The depth counts the keys already used up. For Get("a") with the rows a/b/c = 1 and a/d = 2
    /// it starts at 1, groups by the second key into b and d, and gives {"b":{"c":1},"d":2}. The
    /// sort provides the key order, which the query does not promise.
    /// </summary>
    private static JsonNode? Assemble(List<(string[] Keys, string Json)> leaves, int depth)
    {
        if (leaves.Find(leaf => leaf.Keys.Length == depth).Json is { } json)
            return JsonNode.Parse(json);

        return new JsonObject(leaves
            .GroupBy(leaf => leaf.Keys[depth])
            .OrderBy(child => child.Key, StringComparer.Ordinal)
            .Select(child => KeyValuePair.Create(child.Key, Assemble([.. child], depth + 1))));
    }

    private void Insert(string path, JsonNode? value)
    {
        if (value is JsonObject children)
        {
            foreach ((string key, JsonNode? child) in children)
                Insert(IsKey(key) ? $"{path}/{key}" : throw new ServiceException($"\"{key}\" is not a key."), child);
        }
        else if (value is not null)
        {
            Execute("INSERT INTO leaves VALUES ($path, $value)", path, value.ToJsonString());
        }
    }

    private void Execute(string sql, string path, string value = "")
    {
        using SqliteCommand command = Command(sql, path);
        command.Parameters.AddWithValue("$value", value);
        command.ExecuteNonQuery();
    }

    private SqliteCommand Command(string sql, string path)
    {
        SqliteCommand command = Connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddWithValue("$path", path);
        return command;
    }

    private SqliteConnection Open()
    {
        var address = new SqliteConnectionStringBuilder
        {
            DataSource = file,
            Pooling = false,
            DefaultTimeout = LockTimeoutSeconds,
        };
        // Assigned before it is opened, because Execute, IsNew and Create go through Connection
        // and would otherwise call Open again.
        connection = new SqliteConnection(address.ConnectionString);
        try
        {
            connection.Open();
            Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL", "");
            if (IsNew())
                Create();
            return connection;
        }
        catch
        {
            connection.Dispose();
            // Cleared so that the next use tries to open the file again.
            connection = null;
            throw;
        }
    }

    private bool IsNew()
    {
        using SqliteCommand query = Command("SELECT 1 FROM sqlite_schema WHERE name = 'leaves'", "");
        return query.ExecuteScalar() is null;
    }

    private void Create()
    {
        // Another install may have got there while this one waited for the lock.
        using SqliteTransaction transaction = Connection.BeginTransaction(deferred: false);
        if (!IsNew())
            return;

        Execute("CREATE TABLE leaves (path TEXT PRIMARY KEY, value TEXT NOT NULL) WITHOUT ROWID", "");
        // A top key may itself be a path such as "a/b", hence Checked rather than IsKey. If an
        // entry is refused, the new table is rolled back too, and the next Open starts over.
        foreach ((string key, JsonNode? child) in firstContents?.Invoke() ?? [])
            Insert(Checked(key), child);
        transaction.Commit();
    }
}
