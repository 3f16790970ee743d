/*
 * Checks sky, weather, lightmaps and road bends in a small outdoor scene that Outside builds at a
 * chosen hour. The managers are reached through their static ins fields and do their work frame by
 * frame, so tests call Step once to bring the scene to life, then change the hour or the weather
 * and play on. Bends are the exception: two tests advance them directly with a time step and a
 * speed. Frames last 0.1 seconds here, which bounds how finely fades are sampled.
 */
using System.Globalization;
using static Coachline.Game.TOD_WeatherManager;

namespace Coachline.Tests;

public class SkyTests
{
    [Fact]
    public void A_night_voyage_starts_with_night_lightmaps_and_changes_them_at_dawn()
    {
        using var game = Outside(startHour: 23);
        // One piece is destroyed later, one is visible throughout, and one sleeps through the
        // first frame and must still wake with its night lightmap.
        var (gone, shown, hidden) = (Piece(), Piece(), Piece(active: false));
        var sign = new Material();
        TOD_EventManager.ins.emissionChanges = [new Emission { materials = [sign] }];
        var dawns = 0;
        TOD_EventManager.ins.onDay.AddListener(() => dawns++);
        game.Step();
        hidden.Node.SetActive(true);

        Assert.Equal((true, Color.White), (TOD_EventManager.ins.isNight, sign.Emission));
        Assert.Same(hidden.m_Lightmaps_night[0], LightmapOf(hidden));

        // The destroyed piece is still in the list of the lightmap switch, which has to pass over
        // it when dawn comes.
        gone.Node.Destroy();
        game.Step();
        SceneLighting.Current.Sky!.Hour = 6;
        game.Play(1);

        // A second is ten frames, yet dawn may be announced only once.
        Assert.Equal((1, Color.Black), (dawns, sign.Emission));
        // The list is rebuilt to exactly two lightmaps, so the destroyed piece leaves none behind.
        Assert.Equal([LightmapOf(shown), LightmapOf(hidden)], RenderWorld.Current.Lightmaps);
        Assert.NotSame(hidden.m_Lightmaps_night[0], LightmapOf(hidden));
    }

    [Fact]
    public void Night_objects_follow_the_sky_whether_they_wake_before_its_first_frame_or_after()
    {
        using var game = Outside(startHour: 23);
        var (early, late) = (new Node("Lamp").Inactive(), new Node("Lamp").Inactive());
        Scenes.Add(new Node("Early", early).With(new TOD_EnableObjects { enableAtNightObjects = [early] }));
        game.Step();
        Scenes.Add(new Node("Late", late).With(new TOD_EnableObjects { enableAtNightObjects = [late] }));
        // The late lamp is checked with no frame in between: it has to take its state from the sky
        // when it wakes, as the nightfall has already been announced.
        Assert.Equal((true, true), (early.IsActive, late.IsActive));

        SceneLighting.Current.Sky!.Hour = 9;
        game.Step();
        Assert.Equal((false, false), (early.IsActive, late.IsActive));
    }

    [Fact]
    public void Snow_comes_only_when_it_is_set_and_brings_a_cloudless_storm()
    {
        using var game = Outside();
        game.Step();
        var weather = TOD_WeatherManager.ins;
        // A tuple is evaluated from left to right, so RandomWeather runs before Rain is read. In
        // 300 draws the other three kinds have to turn up, and snow must not.
        var drawn = Enumerable.Range(0, 300).Select(_ => (Text: weather.RandomWeather(), weather.Rain).Rain).Distinct().Order();
        Assert.Equal([RainType.None, RainType.Light, RainType.Heavy], drawn);

        // Clear and Overcast are asked for on purpose, because snow must override both.
        weather.SetWeather(AtmosphereType.Clear, CloudType.Overcast, RainType.Snow, randomChange: false);
        game.Play(2 * weather.ChangeTime);

        Assert.Equal((RainType.Snow, CloudType.None, AtmosphereType.Storm), (weather.Rain, weather.Clouds, weather.Atmosphere));
        Assert.Equal(
            (true, false, true), (weather.SnowEffect.IsActive, weather.RainEffect.IsActive, TOD_EventManager.ins.isRaining));
        Assert.Equal(1, SceneLighting.Current.SnowCover);
    }

    [Fact]
    public void Fog_and_rain_close_most_of_their_gap_in_one_fade_time()
    {
        using var game = Outside();
        var weather = TOD_WeatherManager.ins;
        // Read before the first step, while the emission still has its authored value, which
        // serves as the full strength.
        var heaviest = weather.GetRainEmission();
        game.Step();

        weather.SetWeather(AtmosphereType.Fog, CloudType.Few, RainType.Light, randomChange: false);
        game.Play(weather.FadeTime);

        // An exponential approach covers 1 - 1/e = 0.632 of its gap in one fade time. Fog density
        // heads for 0.01 and so reaches 0.00632; light rain heads for half the full emission and
        // reaches 0.316.
        Assert.Equal(0.632, weather.sky.Fogginess, 0.01);
        Assert.Equal(0.00632, SceneLighting.Current.FogDensity, 0.0001);
        Assert.Equal(0.316, weather.GetRainEmission() / heaviest, 0.01);
    }

    [Fact]
    public void The_end_of_rain_is_announced_once()
    {
        using var game = Outside();
        game.Step();
        var (weather, stops) = (TOD_WeatherManager.ins, 0);
        weather.SetWeather(AtmosphereType.Clear, CloudType.Few, RainType.Heavy, randomChange: true);
        // A negative chance keeps later random changes from bringing rain back, which could add a
        // second stop. Playing 2.5 change times leaves room for a wrongly repeated announcement.
        weather.RainChance = -1;
        TOD_EventManager.ins.onStopRaining.AddListener(() => stops++);

        game.Play(2.5f * weather.ChangeTime);

        Assert.Equal((1, false), (stops, TOD_EventManager.ins.isRaining));
    }

    [Fact]
    public void Bends_differ_from_the_last_alternate_sides_and_never_jump()
    {
        using var game = Outside();
        game.Step();
        var winding = CurvedWorldAutoValue.ins;
        var states = new List<(CurvedWorldAutoValue.Bend Kind, int Side)>();
        for (CurvedWorldAutoValue.BendBias? last = null; states.Count < 20;)
        {
            // A new bend object marks the next bend; last starts as null, so the first is recorded
            // too. Its side is the sign of bendX, -1 or 1.
            if (last != winding.currentBendBias)
                states.Add(((last = winding.currentBendBias!).bend, MathF.Sign(last.bendX)));
            var before = winding.controller.BendX;
            winding.Advance(0.02f, speed: 100);
            // The tolerance is the rule itself: in one step of 0.02 seconds BendX may move by no
            // more than about 0.02.
            Assert.Equal(before, winding.controller.BendX, 0.02);
        }

        Assert.Equal(-1, states[0].Side);
        Assert.All(states.Zip(states.Skip(1)), pair =>
            Assert.True(pair.First.Kind != pair.Second.Kind && pair.First.Side == -pair.Second.Side));
    }

    [Fact]
    public void A_bend_holds_still_in_a_crawl_and_runs_out_once_it_is_faded()
    {
        using var game = Outside();
        game.Step();
        var winding = CurvedWorldAutoValue.ins;
        winding.currentBendBias = new() { bend = CurvedWorldAutoValue.Bend.X, bendX = 2 };
        winding.DisableFade();

        // Five seconds at speed bring BendX to half of its 2. A whole minute at speed 5 must not
        // move it, and only the next 15.5 seconds at speed finish the bend and switch the winding
        // off.
        Drive(seconds: 5, speed: 100);
        Drive(seconds: 60, speed: 5);
        Assert.Equal(1, winding.controller.BendX, 0.02);

        Drive(seconds: 15.5f, speed: 100);
        Assert.Equal((false, Vector4.Zero), (winding.active, winding.controller.Shape));

        void Drive(float seconds, float speed)
        {
            // Fifty steps of 0.02 seconds make one second, so a drive of 5 seconds takes 250
            // steps.
            for (var step = 0; step < seconds * 50; step++)
                winding.Advance(0.02f, speed);
        }
    }

    [Fact]
    public void A_clock_authored_with_a_culture_imposes_it()
    {
        var own = CultureInfo.CurrentCulture;
        using var game = Outside(startHour: 21);
        var clock = game.Spawn(new TOD_TimeUI { txtTime = new Label() });

        game.Step();
        // The clock changes the culture of the running thread, so the test's own is put back
        // before the check. The text was already written during the step and keeps its format.
        CultureInfo.CurrentCulture = own;

        Assert.Equal("15.06.2026 21:00", clock.txtTime.Text);
    }

    static TestGame Outside(int startHour = 12)
    {
        var game = TestGame.Bare();
        game.FrameSeconds = 0.1f;
        // The mission and its hour exist before the outdoor scene is added, so whatever wakes
        // there can start from them.
        game.Spawn(new MissionManager()).mission.startHour = startHour;
        Scenes.Add(Outdoors.Build(out _));
        return game;
    }

    static PrefabLightmapData Piece(bool active = true)
    {
        var piece = Lightmaps.Bake(new Node("Piece").With(new MeshRenderer(Mesh.Quad)));
        // Set before the piece enters the scene, so an inactive one has not woken when the first
        // frame runs.
        piece.SetActive(active);
        var data = Scenes.Add(piece).Require<PrefabLightmapData>();
        TOD_LightMapSwitch.ins.lightmapDataPrefabs.Add(data);
        return data;
    }

    /// <summary>
    /// The renderer holds only an index, so the picture is looked up anew on each call; after a
    /// change of lightmaps the same piece can give another one.
    /// </summary>
    static Texture LightmapOf(PrefabLightmapData data) =>
        RenderWorld.Current.Lightmaps[data.m_RendererInfo[0].renderer.LightmapIndex];
}
