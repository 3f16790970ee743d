/*
 * Checks that the pause stops and silences a voyage, that resuming or quitting brings time and
 * sound back, and that a quality tier chosen there works at once; a last test covers how info
 * lines follow one another. Escape opens and closes the pause, and Time.Scale and Audio.Volume are
 * the shared state that must be back at 1 afterwards.
 */
namespace Coachline.Tests;

public sealed class PauseTests : VoyageFixture
{
    [Fact]
    public void No_rhythm_of_pausing_leaves_the_game_frozen_or_silent()
    {
        game.OpenVoyage();
        // Each pair gives the seconds paused and the seconds running, with 0 for a second press
        // before any time is played. Sound must be off at once, but time only has to stand still
        // after a full second of pause.
        foreach (var (paused, running) in (ValueTuple<float, float>[])[(0, 0), (0.1f, 0), (0.17f, 0.1f), (1, 0),
            (0, 0.1f), (1, 1)])
        {
            game.Press(Key.Escape);
            game.Play(paused);
            Assert.True(IsShown("Pause") && Audio.Volume == 0 && (paused < 1 || Time.Scale < 0.001f));
            game.Press(Key.Escape);
            game.Play(running);
            Assert.Equal((false, 1f, 1f), (IsShown("Pause"), Time.Scale, Audio.Volume));
        }
    }

    [Fact]
    public void The_pause_shows_the_quality_tier_and_lowers_the_picture_at_once()
    {
        game.OpenVoyage();
        game.Press(Key.Escape);
        game.Play(1);
        // A limit of int.MaxValue stands for no limit, so any lower value after the choice shows
        // that the picture was cut down while still paused.
        var (tiers, sky) = (game.Find<Dropdown>("Pause/Settings.Quality"), Scenes.Find<SceneLighting>()!);
        Assert.Equal((AutoQuality.ins.valueCurrent, int.MaxValue), (tiers.Value, sky.QualityLimit));

        game.Choose("Pause/Settings.Quality", AutoQuality.LowTier);

        Assert.Equal(
            (AutoQuality.LowTier, AutoQuality.LowTier), (AutoQuality.ins.valueCurrent, Preferences.GetInt("xQuality", -1)));
        Assert.True(sky.QualityLimit < int.MaxValue && IsShown("Pause"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Quitting_mid_voyage_pays_nothing_and_reaches_a_running_menu(float secondsPaused)
    {
        game.OpenVoyage();
        game.BoardPassengers();
        var before = Money;

        game.Press(Key.Escape);
        game.Play(secondsPaused);
        game.Find<Button>("Pause/HudAbandon").Click();
        // A press of Escape after quitting must neither resume the voyage nor hold up the way to
        // the menu.
        game.Press(Key.Escape);
        AwaitMenu();

        Assert.Equal((before, 0, 1f, 1f), (Money, Player.Instance.VoyageCount, Time.Scale, Audio.Volume));
        Assert.Empty(Player.Instance.Voyages);
    }

    [Fact]
    public void An_info_line_is_not_cut_off_by_the_next()
    {
        game.OpenVoyage();
        Hud.ShowInfo("first");
        game.Play(3);
        Hud.ShowInfo("dropped");
        Assert.Equal("first", Info);

        // The refused line is not queued: after ten seconds in all the place is free, and the next
        // line shown is the new one.
        game.Play(7);
        Hud.ShowInfo("third");
        game.Play(1);
        Assert.Equal("third", Info);
    }
}
