using System.Text.Json;
using System.Text.Json.Nodes;

namespace Purlwick.Game.Events;

/// <summary>What the cloud knows of an install, as its user record and as an entry of the top 100.</summary>
public sealed record dataToSave
{
    public string userCode { get; init; } = "00000-00000-0000000000";

    public string userName { get; init; } = "defaultName";

    public int highestLevel { get; init; } = 1;

    public int totalCoins { get; init; }

    public int paidCoins { get; init; }

    public int isNoAdsBought { get; init; }

    /// <summary>What stands in for an entry of the board that is not known.</summary>
    public static dataToSave Unknown { get; } = new() { userName = "User000000" };

    /// <summary>Other installs wrote the node, so whatever is missing or malformed keeps this record's value.</summary>
    public dataToSave With(JsonObject node) => new()
    {
        userCode = node[nameof(userCode)]?.ToString() ?? Unknown.userCode,
        userName = node[nameof(userName)]?.ToString() ?? Unknown.userName,
        highestLevel = CloudPaths.NumberIn(node[nameof(highestLevel)]) ?? highestLevel,
        totalCoins = CloudPaths.NumberIn(node[nameof(totalCoins)]) ?? totalCoins,
        paidCoins = CloudPaths.NumberIn(node[nameof(paidCoins)]) ?? paidCoins,
        isNoAdsBought = CloudPaths.NumberIn(node[nameof(isNoAdsBought)]) ?? isNoAdsBought,
    };

    /// <summary>The records among a node's children, in key order.</summary>
    public static List<dataToSave> ListIn(JsonNode? node) =>
        [.. (node as JsonObject ?? []).Select(child => child.Value).OfType<JsonObject>().Select(Unknown.With)];

    public static dataToSave Cached(string prefix) => new()
    {
        userCode = Prefs.GetString(prefix + nameof(userCode), Unknown.userCode),
        userName = Prefs.GetString(prefix + nameof(userName), Unknown.userName),
        highestLevel = Prefs.GetInt(prefix + nameof(highestLevel), Unknown.highestLevel),
        totalCoins = Prefs.GetInt(prefix + nameof(totalCoins), 0),
        paidCoins = Prefs.GetInt(prefix + nameof(paidCoins), 0),
        isNoAdsBought = Prefs.GetInt(prefix + nameof(isNoAdsBought), 0),
    };

    public void Cache(string prefix)
    {
        Prefs.SetString(prefix + nameof(userCode), userCode);
        Prefs.SetString(prefix + nameof(userName), userName);
        Prefs.SetInt(prefix + nameof(highestLevel), highestLevel);
        Prefs.SetInt(prefix + nameof(totalCoins), totalCoins);
        Prefs.SetInt(prefix + nameof(paidCoins), paidCoins);
        Prefs.SetInt(prefix + nameof(isNoAdsBought), isNoAdsBought);
    }

    public JsonNode? ToJson() => JsonSerializer.SerializeToNode(this);
}
