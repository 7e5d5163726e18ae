/*
 * Launches the game against failing services and odd cloud records, and checks that play goes on
 * and that nothing is sent, shown or stored more often than it should be. Records placed with
 * SetInCloud take effect at a later launch, so tests relaunch before they assert.
 */
namespace Purlwick.Tests.Services;

public sealed class StartupTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_can_be_won_with_every_service_failing_or_offline(bool isOnline)
    {
        // The two rows break different things: either the machine is online and each service
        // fails, or the services are sound and the connection is gone.
        var services = new ServiceSettings { Failing = isOnline ? Enum.GetValues<Service>() : [] };
        using var game = TestGame.Launch(new GameSetup { HighestLevel = 12, Settings = [services] });
        game.Host.IsOnline = isOnline;
        game.Relaunch().Tap("Start");
        game.Wait(1);
        game.WinLevel();
        game.Tap("Claim");

        Assert.Equal(13, PlayerProgress.HighestLevel);
    }

    /// <summary>
    /// The second value is above the int maximum of 2147483647 and the third is no number at all;
    /// both leave the value at 0.
    /// </summary>
    [Theory]
    [InlineData("7", 7)]
    [InlineData("99999999999", 0)]
    [InlineData("{ \"odd\": true }", 0)]
    public void The_remote_value_is_applied_when_it_is_a_number_that_fits(string json, int applied)
    {
        using var game = TestGame.Launch();
        game.SetInCloud("remoteConfig/Interstitial_timer", json);
        game.Relaunch();

        Assert.Equal(applied, AB_Test_RemoteManger.instance.TestKey);
    }

    [Fact]
    public void Late_and_once_only_events_are_not_sent_twice()
    {
        using var game = TestGame.Launch();
        int before = game.AnalyticsEvents.Length;
        // Once is asked for after Late yet arrives before it, since Late is held back. The second
        // round must add neither event.
        foreach (string message in new[] { "first", "second" })
        {
            EventLogManager.instance.DoLateAnalyticsLog("Late", "message", message);
            Analytics.CustomEvent("Once");
            game.Wait(4);
        }

        game.Wait(2);
        Assert.Equal(["Once", "Late message=first"], game.AnalyticsEvents[before..]);
    }

    [Fact]
    public void A_push_message_arrives_once_and_no_secret_is_ever_written()
    {
        var keys = new AccountSettings { MediationSdkKey = "s3cret", OfferwallSdkKey = "s3cret" };
        using var game = TestGame.Launch(new GameSetup { Settings = [keys] });
        game.SetInCloud("messages/001/from", "\"Marmalade\"");
        game.Relaunch().Relaunch().Await(PushMessageManager.i.FetchToken());
        string token = game.Await(game.Engine.Get<IPushService>().GetToken());

        string written = string.Concat(game.Disk.Paths.Select(game.Disk.ReadText));
        // Splitting gives one piece more than there are matches, so 2 pieces mean the message was
        // written once, although the game was launched twice after it arrived.
        Assert.Equal(2, written.Split("Received a new message from: Marmalade").Length);
        Assert.DoesNotContain(token, written);
        Assert.DoesNotContain("s3cret", written);
    }

    [Theory]
    [InlineData("""{ "code": "1", "latestVersion": "3.10", "message_en": "Hello" }""", true)]
    [InlineData("""{ "code": 2, "latestVersion": "1.0", "message_en": "Hello" }""", true)]
    [InlineData("""{ "code": "1", "latestVersion": "3.8.1.0" }""", false)]
    [InlineData("""{ "code": "0", "latestVersion": "9" }""", false)]
    [InlineData("""{ "code": "1", "latestVersion": "9.x" }""", false)]
    [InlineData("""{ "code": "2", "latestVersion": { "a": 1 }, "message_en": "Hello" }""", true)]
    [InlineData("""{ "code": "2", "message_en": "Hello" }""", true)]
    [InlineData("[1, 2]", false)]
    public void The_version_notice_opens_at_every_launch_for_a_record_that_asks(string record, bool opens)
    {
        using var game = TestGame.Launch();
        game.SetInCloud("noticeInfo", record);
        Assert.False(game.Relaunch().Shows<VersionNotice>(), "The day's check is cached.");

        // A day away makes the check run again and pick up the record. The relaunch after it, on
        // the same day, must open the notice from what was kept.
        Assert.Equal(opens, game.Relaunch(away: TimeSpan.FromDays(1)).Shows("Hello"));
        Assert.Equal(opens, game.Relaunch().Shows<VersionNotice>());
    }
}
