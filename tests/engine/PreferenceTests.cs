/*
 * Tests how preferences survive restarts, wrong types, damaged files, failed writes, a second
 * process and a kill in mid-save. Some tests go through the static Preferences of a running game,
 * others use PreferenceFile directly on a temporary folder. The kill test starts SaveForEver in a
 * child process and then reads the file that process left behind.
 */
using System.Diagnostics;

namespace Coachline.Tests;

public class PreferenceTests
{
    [Fact]
    public void Values_come_back_with_their_types_and_another_type_reads_as_absent_and_is_kept()
    {
        using var game = TestGame.Bare();
        Preferences.SetInt("whole", 3);
        Preferences.SetFloat("round", 3);
        Preferences.SetString("text", "盛世 \"İ\"");

        game.Relaunch();

        Assert.Equal((3, 3f, "盛世 \"İ\""),
            (Preferences.GetInt("whole"), Preferences.GetFloat("round"), Preferences.GetString("text")));
        Assert.Equal((-1, "none"), (Preferences.GetInt("round", -1), Preferences.GetString("whole", "none")));
        Preferences.SetString("whole", "overwritten");
        // Nothing was written to "round", yet it is gone from its name: the read as another type
        // alone moved the value aside. "whole" shows that the old number outlives the overwriting
        // too.
        Assert.Equal((3, 3f, false), (Preferences.GetInt("whole.unreadable.1"), Preferences.GetFloat("round.unreadable.1"),
            Preferences.Has("round")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"money\": 2")]
    [InlineData("[2]")]
    public void A_damaged_file_is_kept_aside_and_the_one_before_it_is_used(string damage)
    {
        using var folder = new TemporaryFolder();
        var file = new PreferenceFile(folder.Path);
        // Two writes are needed, since the first becomes the earlier file that the read falls back
        // on.
        file.Write(new() { ["money"] = 1 });
        file.Write(new() { ["money"] = 2 });
        File.WriteAllText(file.CurrentPath, damage);

        Assert.Equal(1, file.Read(_ => { })["money"]);
        file.Write(new() { ["money"] = 3 });
        // The damaged text must still be found after a further write, so neither the fallback nor
        // saving may discard it.
        Assert.Equal(damage, File.ReadAllText(Directory.GetFiles(folder.Path, "*damaged*").Single()));
    }

    [Fact]
    public void A_failed_write_is_logged_leaves_the_file_whole_and_is_tried_again()
    {
        using var game = TestGame.Bare();
        var file = new PreferenceFile(game.DataFolder);
        Preferences.SetInt("money", 1);
        game.Relaunch();

        // A directory under the draft's name keeps the draft from being written, which makes the
        // save fail before the current file is touched.
        Directory.CreateDirectory(file.DraftPath);
        Preferences.SetInt("money", 2);
        Preferences.Save();
        game.AwaitOutside(() => game.LogEntries.Any(entry => entry.Level == LogLevel.Error));
        // Assert.Fail receives whatever the reader complains about, so a damaged file would fail
        // the test here and not pass through the fallback.
        Assert.Equal(1, file.Read(Assert.Fail)["money"]);

        Directory.Delete(file.DraftPath);
        // There is no further Set or Save after the obstacle goes, so the value can arrive only
        // through the game's own retry.
        game.AwaitOutside(() => file.Read(Assert.Fail)["money"] is 2);
    }

    [Fact]
    public void A_second_copy_of_the_game_cannot_take_the_data_folder()
    {
        using var folder = new TemporaryFolder();
        // The first lock is held for the length of this block; disposing it lets the later attempt
        // succeed in the same process.
        using (DataFolderLock.TryTake(folder.Path))
            Assert.Null(DataFolderLock.TryTake(folder.Path));

        using var later = DataFolderLock.TryTake(folder.Path);
        Assert.NotNull(later);
    }

    [Fact]
    public void A_process_killed_while_saving_leaves_one_whole_frame_in_the_store()
    {
        using var folder = new TemporaryFolder();
        var file = new PreferenceFile(folder.Path);
        var last = 0;
        for (var kill = 0; kill < 12; kill++)
        {
            using var saver = ChildProcess.Start(nameof(SaveForEver), folder.Path);
            Assert.True(SpinWait.SpinUntil(() => saver.StandardOutput.ReadLine() == "saving", TimeSpan.FromMinutes(1)));
            // The delay grows from 0 to 33 ms over the twelve rounds, so that the kills fall at
            // different points of a save.
            Thread.Sleep(kill * 3);
            saver.Kill();
            saver.WaitForExit();

            var stored = file.Read(Assert.Fail);
            Assert.Equal(stored["earned"], stored["booked"]);
            // Each round must get beyond the last one, which shows that the child loaded the
            // stored values and saved at least one new frame.
            Assert.InRange((int)stored["earned"], last + 1, int.MaxValue);
            last = (int)stored["earned"];
        }
    }

    internal static void SaveForEver(string folder)
    {
        using var run = new Run(new RunSettings { DataFolder = folder });
        var path = new PreferenceFile(folder).CurrentPath;
        // "saving" is printed only once the file is newer than at this child's start, so no kill
        // comes before its first save. In the first round there is no file yet, hence the check
        // for existence below.
        var before = File.GetLastWriteTimeUtc(path);
        // The bulk makes each write take longer, so a kill is likelier to land inside one.
        Preferences.SetString("ballast", new string('x', 200_000));
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < TimeSpan.FromMinutes(1);)
        {
            Preferences.SetInt("earned", Preferences.GetInt("earned") + 1);
            // Save is called while "earned" is one ahead of "booked". Storing at that point
            // instead of after the frame would break the equality the test checks.
            Preferences.Save();
            Preferences.SetInt("booked", Preferences.GetInt("earned"));
            run.Step(0.01f);
            if (File.Exists(path) && File.GetLastWriteTimeUtc(path) != before)
                Console.WriteLine("saving");
        }
    }
}
