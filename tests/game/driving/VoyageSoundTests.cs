/*
 * Checks the game's sound by recording its output and measuring frequencies, or by listening for
 * the clips that start. The constructor opens the voyage, attaches the recorder, starts the engine
 * and lets three seconds pass, so each test begins with the engine running.
 */
namespace Coachline.Tests;

public sealed class VoyageSoundTests : VoyageFixture
{
    readonly Recorder ear;

    public VoyageSoundTests()
    {
        game.OpenVoyage(VoyagePlan.Draw(seed: 1, bus: 1, hour: 12));
        ear = new Recorder(game);
        game.StartEngine();
        game.Play(3);
    }

    [Fact]
    public void The_engines_pitch_follows_its_revolutions()
    {
        var idle = FiringRate();
        Manager.carController.lever = GearLever.Park;
        game.Hold(Key.W);
        game.Play(4);

        Assert.True(FiringRate() > 2 * idle);

        // Six cylinders fire three times in each revolution, and that beat stands out from the frequencies beside it.
        int FiringRate()
        {
            var sound = ear.Record(2);
            // Three firings a revolution over 60 seconds a minute make rpm / 20 beats a second:
            // 600 rpm gives 30, searched for between 22 and 37.
            var expected = (int)MathF.Round(Manager.carController.engineRPM / 20);
            Assert.Equal(expected, sound.Strongest(expected * 3 / 4, expected * 5 / 4), 1f);
            return expected;
        }
    }

    [Fact]
    public void The_cab_muffles_the_engine_and_the_pause_is_silent()
    {
        var outside = Brightness(ear.Record(1));
        Manager.carCamera.ChangeCamera(BusCamera.CameraMode.FPS);
        game.Play(0.5f);
        Assert.True(Brightness(ear.Record(1)) < 0.7f * outside);

        game.Press(Key.Escape);
        game.Play(1.5f);
        Assert.Equal(0, ear.Record(1).Peak);

        // Adds up the strengths at 20 frequencies from 1500 to 2450, the upper range that the cab
        // is expected to dampen.
        static double Brightness(Recording sound) => Enumerable.Range(0, 20).Sum(step => sound.Strength(1500 + 50 * step));
    }

    [Fact]
    public void The_welcome_is_followed_by_the_wish_and_nothing_talks_over_it()
    {
        var heard = new List<(string Name, float Time)>();
        // Only spoken clips are collected, so the engine and other sounds do not disturb the list.
        Audio.ClipStarted += clip => heard.AddRange(clip.Name.StartsWith("english/") ? [(clip.Name, Time.Now)] : []);

        UIAnnouncement.ins.Play(UIAnnouncement.Announcement.Starting);
        game.Play(1);
        // This request comes one second after the welcome began and must leave no clip of its own.
        UIAnnouncement.ins.Play(UIAnnouncement.Announcement.Catering);
        game.Play(10);

        Assert.Equal(["english/journey-starting", "english/nice-journey"], heard.Select(clip => clip.Name));
        Assert.Equal(AudioClip.Named(heard[0].Name).Length + 0.5f, heard[1].Time - heard[0].Time, 0.05f);
    }
}
