/*
 * Decides from a cloud notice whether the installed version may be played. While today's check is
 * open, DoTryToOpenVersionNotice has the notice read; after that it decides again from what was
 * stored. Both paths end in Decide, which takes code and version from the preferences, so
 * ReadNotice must store them before calling it.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Purlwick.Game.Services;

/// <summary>Asks the cloud once a day whether this version may still be played, and stops the game if not.</summary>
public sealed class VersionUpdateManager : Manager<VersionUpdateManager>
{
    private const string NoNotice = "0";
    private const string OlderVersionsMustUpdate = "1";
    private const string AllMustUpdate = "2";
    private const string key_lastcode = "lastcode";
    private const string key_lastlatestVersion = "lastlatestVersion";

    /// <summary>
    /// Indexed by the numeric value of gameLanguage, so the order must match that enum.
    /// </summary>
    private static readonly string[] MessageKeys = ["message_en", "message_kr", "message_jp", "message_ch"];

    /// <summary>A missing part counts as 0. What is not whole numbers is neither older nor newer.</summary>
    public static bool IsOlderVersion(string current, string latest)
    {
        if (PartsOf(current) is not { } ours || PartsOf(latest) is not { } theirs)
            return false;

        // The first differing part decides, compared as a number: 3.1.6 is older than 3.1.10
        // because 6 < 10. Without a difference, as in 3.1 against 3.1.0, the result is 0 and so
        // not older.
        return Enumerable.Range(0, Math.Max(ours.Length, theirs.Length))
            .Select(part => ours.ElementAtOrDefault(part).CompareTo(theirs.ElementAtOrDefault(part)))
            .FirstOrDefault(order => order != 0) < 0;
    }

    public void DoTryToOpenVersionNotice()
    {
        if (Prefs.GetInt(DateManager.key_isVersionUpdateChecked) == 0)
            ReadNotice().Succeeds("The version notice could not be read").Forget();
        else if (!Decide(message: null))
            Log.Info("오늘의 버전체크는 이미 완료.");
    }

    private static int[]? PartsOf(string version)
    {
        // NumberStyles.None refuses signs, so no parsed part is negative and -1 is free to mark an
        // unreadable one.
        int[] parts = version.Split('.')
            .Select(part => int.TryParse(part, NumberStyles.None, null, out int number) ? number : -1)
            .ToArray();
        return parts.Contains(-1) ? null : parts;
    }

    private static async Task ReadNotice()
    {
        await Delay.NextFrame();
        // An answer that is not a JSON object leaves every field null, and the code then falls
        // back to "0", which lets the game go on.
        var notice = await Engine.Current.Get<ICloudDatabase>().Get("noticeInfo") as JsonObject;
        string? TextOf(string key) => (notice?[key] as JsonValue)?.ToString();

        string code = TextOf("code") ?? NoNotice;
        Prefs.SetString(key_lastcode, code);
        if (code != NoNotice)
            Prefs.SetString(key_lastlatestVersion, TextOf("latestVersion") ?? "");
        if (!Decide(TextOf(MessageKeys[(int)LanguageManager.instance.gameLanguage])))
            Log.Info(code == NoNotice
                ? "오늘의 버전체크 결과. 이상무. 좋은시간되세요."
                : "지금은 최신버전 공지중입니다. 최신버전이네요. 좋은시간되세요.");
    }

    /// <summary>Opens the notice when this version may no longer be played, and says whether it did.</summary>
    private static bool Decide(string? message)
    {
        string code = Prefs.GetString(key_lastcode, NoNotice);
        Log.Info("업데이트 체크 완료. 현재 코드는 " + code);
        string latest = Prefs.GetString(key_lastlatestVersion, "3.1.6");
        bool mustUpdate = code switch
        {
            AllMustUpdate => true,
            OlderVersionsMustUpdate => IsOlderVersion(Device.AppVersion, latest),
            _ => false,
        };

        LoadingManager.instance.isGoodToPlay = !mustUpdate;
        // The day is marked only when play may go on, so a blocked player's next check reads the
        // cloud again.
        if (mustUpdate)
            Layers.System.Add(new VersionNotice(latest, message).Ordered(20));
        else
            Prefs.SetInt(DateManager.key_isVersionUpdateChecked, 1);
        return mustUpdate;
    }
}
