/*
 * Checks that the changes of one frame reach the disk together or not at all, even when the disk
 * fails partway. PlayRound puts the same round number into the preferences and two files and ends
 * the frame; RoundOf reads all three and demands that they agree. SavedRound does so on a snapshot
 * opened as a new launch, so the check includes recovery and leaves the tested disk alone. Two
 * tests turn on background writes and wait for their effect.
 */
using Purlwick.Platform.Storage;

namespace Purlwick.Tests.Storage;

public sealed class SavingTests
{
    private sealed record Roster(int Round, string Name = "나비");

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_crash_at_any_point_of_a_save_or_of_its_recovery_leaves_the_state_before_or_after(int roundsBefore)
    {
        var roundsSeen = new SortedSet<int>();
        // Allows one more change in each pass, until a save goes through without a failure. With
        // two rounds before, an allowance of 0 leaves round 2 on disk and the last pass leaves
        // round 3.
        for (int allowed = 0; ; allowed++)
        {
            var disk = new MemoryFileSystem();
            var failing = new FailingFileSystem(disk);
            DataFolder data = Open(failing);
            for (int round = 1; round <= roundsBefore; round++)
                PlayRound(data, round);

            failing.ChangesLeft = allowed;
            PlayRound(data, roundsBefore + 1);

            int survivor = SavedRound(disk);
            roundsSeen.Add(survivor);
            // Recovery is itself cut off at each of its changes, and the next launch must still
            // settle on the same round.
            Assert.All(CrashesWhileOpening(disk), left => Assert.Equal(survivor, SavedRound(left)));
            if (!failing.HasFailed)
                break;
        }

        Assert.Equal([roundsBefore, roundsBefore + 1], roundsSeen);
    }

    [Fact]
    public void A_disk_that_keeps_failing_never_mixes_frames_and_gets_the_latest_when_it_recovers()
    {
        var random = new Random(1);
        var disk = new MemoryFileSystem();
        var failing = new FailingFileSystem(disk);
        using DataFolder data = Open(failing);

        int saved = 0;
        for (int round = 1; round <= 300; round++)
        {
            // Allows 0 to 13 changes, so saves can stop at different points. The fixed seed makes
            // a failing run repeatable.
            failing.ChangesLeft = random.Next(14);
            PlayRound(data, round);
            int now = SavedRound(disk);
            // The saved round may lag behind, but must not go back.
            Assert.InRange(now, saved, round);
            saved = now;
        }

        failing.ChangesLeft = 0;
        PlayRound(data, 301);
        failing.ChangesLeft = int.MaxValue;
        // No new value is set here: ending a frame is enough to write what failed earlier.
        data.EndFrame();
        Assert.Equal(301, SavedRound(disk));
    }

    [Fact]
    public void A_full_disk_is_logged_once_however_long_it_lasts()
    {
        var failing = new FailingFileSystem(new MemoryFileSystem());
        using DataFolder data = Open(failing);
        var entries = new List<LogEntry>();
        data.Log.Logged += entries.Add;

        failing.ChangesLeft = 0;
        for (int round = 1; round <= 5; round++)
            PlayRound(data, round);

        Assert.Contains("No space left", Assert.Single(entries).Message);
    }

    [Fact]
    public void A_failed_write_in_the_background_is_tried_again_with_no_further_frame()
    {
        var disk = new MemoryFileSystem();
        var failing = new FailingFileSystem(disk);
        using var data = DataFolder.Open("data", failing, writesInBackground: true);

        failing.ChangesLeft = 0;
        PlayRound(data, 1);
        WaitUntil(() => failing.HasFailed);
        failing.ChangesLeft = int.MaxValue;

        // The presence of prefs.json does not prove that the other two files are in place, hence
        // the Flush before the snapshot.
        WaitUntil(() => disk.Exists("data/prefs.json"));
        data.Flush();
        Assert.Equal(1, SavedRound(disk));
    }

    [Fact]
    public void Nothing_of_a_frame_is_written_before_it_ends_though_the_frame_sees_its_own_changes()
    {
        var disk = new MemoryFileSystem();
        using DataFolder data = Open(disk);
        PlayRound(data, 1);

        data.Preferences.SetInt("Round", 2);
        // Save does not write in the middle of a frame, so the disk still holds round 1 below.
        data.Preferences.Save();
        data.Files.Write("League.json", new Roster(2));

        Assert.Equal(2, data.Files.Read<Roster>("League.json")!.Round);
        Assert.Equal(1, SavedRound(disk));
    }

    [Fact]
    public void A_frame_that_changes_no_value_allocates_nothing()
    {
        using DataFolder data = Open(new MemoryFileSystem());
        // Two equal rounds run first, so that one-time allocations are over before measuring.
        PlayRound(data, 1);
        PlayRound(data, 1);

        // Counts this thread only, which is enough because Open keeps the writes on it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        data.Preferences.SetInt("Round", 1);
        data.EndFrame();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void On_a_real_disk_saving_happens_by_itself_and_only_one_game_holds_the_folder()
    {
        string folder = Directory.CreateTempSubdirectory("purlwick").FullName;
        DataFolder OpenOnDisk() => DataFolder.Open(folder, new DiskFileSystem(), writesInBackground: true);

        using (DataFolder data = OpenOnDisk())
        {
            Assert.StartsWith("Another copy", Assert.Throws<DataFolderException>(OpenOnDisk).Message);
            PlayRound(data, 1);
            WaitUntil(() => File.Exists(data.PathOf("prefs.json")));
            // Nothing waits between these rounds, so disposing has to bring the latest one to
            // disk.
            for (int round = 2; round <= 500; round++)
                PlayRound(data, round);
        }

        using (DataFolder data = OpenOnDisk())
            Assert.Equal(500, RoundOf(data));
        Directory.Delete(folder, recursive: true);
    }

    private static DataFolder Open(IFileSystem disk) => DataFolder.Open("data", disk, writesInBackground: false);

    private static void WaitUntil(Func<bool> condition) =>
        Assert.True(System.Threading.SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(30)));

    private static void PlayRound(DataFolder data, int round)
    {
        data.Preferences.SetInt("Round", round);
        data.Files.Write("League.json", new Roster(round));
        data.Files.Write("Data/Items.json", new Roster(round));
        data.EndFrame();
    }

    private static int SavedRound(MemoryFileSystem disk)
    {
        using DataFolder data = Open(disk.Snapshot());
        return RoundOf(data);
    }

    private static int RoundOf(DataFolder data)
    {
        // A missing preference or file counts as round 0, the state before the first save.
        int round = data.Preferences.GetInt("Round");
        Assert.Equal(round, data.Files.Read<Roster>("League.json")?.Round ?? 0);
        Assert.Equal(round, data.Files.Read<Roster>("Data/Items.json")?.Round ?? 0);
        return round;
    }

    private static IEnumerable<MemoryFileSystem> CrashesWhileOpening(MemoryFileSystem disk)
    {
        for (int allowed = 0; ; allowed++)
        {
            MemoryFileSystem copy = disk.Snapshot();
            Exception? failure = Record.Exception(() => Open(new FailingFileSystem(copy) { ChangesLeft = allowed }));
            // The first opening that succeeds ends the sequence, so a disk that needs no changes
            // on opening yields nothing.
            if (failure is null)
                yield break;

            Assert.IsType<DataFolderException>(failure);
            yield return copy;
        }
    }
}
