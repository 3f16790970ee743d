/*
 * Listens to the mixer by playing a test tone through sources and measuring what a Recorder
 * captures. Recording also moves the game on, so a change made between two recordings is heard in
 * the later one. The first test records nothing and watches IsPlaying alone.
 */
namespace Coachline.Tests;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// 22050 samples at 22050 a second make one second of a 400 Hz sine, peaking at 20000 of 32767,
    /// about 0.61.
    /// </summary>
    static readonly AudioClip Tone = new("tone", new PcmData(
        [.. Enumerable.Range(0, 22050).Select(i => (short)(20000 * Math.Sin(Math.Tau * 400 * i / 22050)))], 1, 22050));

    readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_clip_takes_its_time_with_nobody_listening()
    {
        var source = game.Spawn(new AudioSource { clip = Tone, pitch = 0.5f, playOnWake = true });

        // At half pitch the one-second tone lasts 2 s: still playing at 1.9 s, over at 2.1 s.
        game.Play(1.9f);
        Assert.True(source.IsPlaying);
        game.Play(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Pitch_distance_and_side_are_heard()
    {
        var ear = new Recorder(game);
        game.Spawn(new AudioListener());
        var source = game.Spawn(new AudioSource { clip = Tone, pitch = 1.5f, loop = true, playOnWake = true, range = 100 });
        var near = ear.Record(1.5f);
        source.Node.At(16, 0, 0);
        // This stretch is thrown away so that the change of place does not colour the measurement
        // after it.
        ear.Record(0.1f);
        var far = ear.Record(1);

        // Pitch 1.5 raises 400 Hz to 600 Hz.
        Assert.Equal(600, near.Strongest(300, 900), 3f);
        Assert.Equal(near.Loudness.Y / 4, far.Loudness.Y, 0.01f);
        Assert.True(far.Loudness.X < far.Loudness.Y / 2);
    }

    [Fact]
    public void A_crowd_of_sounds_never_clips_and_no_volume_is_silence()
    {
        var ear = new Recorder(game);
        for (var i = 0; i < 12; i++)
            game.Spawn(new AudioSource { clip = Tone, loop = true, playOnWake = true });
        // Twelve tones of 0.61 would add up to more than 7, so the mixer has to hold the sum down.
        Assert.InRange(ear.Record(1).Peak, 0.5f, 0.96f);

        Audio.Volume = 0;
        ear.Record(0.1f);
        Assert.Equal(0, ear.Record(1).Peak);
    }
}
