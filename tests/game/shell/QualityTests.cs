/*
 * Checks how a device's score, a stored preference and an explicit choice settle the quality tier,
 * and what that tier then changes in scenes, traffic and materials. The tests on the rule itself
 * spawn an AutoQuality built by Tiers, so the thresholds are their own. The others open the menu
 * or a voyage and work with the game's own tiers. A stored tier has to be written to the
 * preferences before the spawn or the opening that is to take it up.
 */
namespace Coachline.Tests;

public class QualityTests
{
    static readonly DeviceFacts Phone = new()
    {
        Platform = DevicePlatform.Android,
        ProcessorCount = 8,
        GraphicsMemoryMb = 2048,
        MemoryMb = 4096,
        ShaderLevel = 45,
    };

    /// <summary>
    /// The phone scores 1.75. Against 0, 1, 2 the last threshold reached is 1, so the tier is 1.
    /// Against 0, 5, 1 it is the one at index 2, although the 5 before it is out of reach. With
    /// none reached the tier is 0. A stored tier is brought into the list: 99 becomes 2 and -7
    /// becomes 0.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 0, 1, 2 }, null, 1)]
    [InlineData(new float[] { 0, 5, 1 }, null, 2)]
    [InlineData(new float[] { 3, 4, 5 }, null, 0)]
    [InlineData(new float[] { 0, 1, 2 }, 0, 0)]
    [InlineData(new float[] { 0, 1, 2 }, 99, 2)]
    [InlineData(new float[] { 0, 1, 2 }, -7, 0)]
    public void The_tier_is_the_stored_one_or_the_last_earned_and_always_in_the_list(float[] thresholds, int? stored, int tier)
    {
        using var game = TestGame.Unopened(new RunSettings { Device = Phone });
        if (stored is { } choice)
            Preferences.SetInt("xQuality", choice);

        var quality = game.Spawn(Tiers(thresholds));

        Assert.Equal((1.75f, tier, tier), (quality.scoreSystem, quality.valueCurrent, Quality.Level));
    }

    [Fact]
    public void Only_a_choice_other_than_the_automatic_tier_is_remembered()
    {
        using var game = TestGame.Unopened(new RunSettings { Device = Phone with { Platform = DevicePlatform.Linux } });
        var quality = game.Spawn(Tiers([0, 1, 2]));
        var changes = 0;
        AutoQuality.onRefresh += () => changes++;

        // The second call sets the tier already in use, so the refresh count stays at 1. The
        // engine's level is maxQualityForPcs on this platform, although the tier chosen is 0.
        quality.SetValue(0);
        quality.SetValue(0);
        Assert.Equal((1, 0, quality.maxQualityForPcs), (changes, Preferences.GetInt("xQuality", -1), Quality.Level));

        // An unknown name falls back to the automatic tier, 1, and the choice stored before is
        // removed.
        quality.SetValue("no such tier");
        Assert.Equal((1, false), (quality.valueCurrent, Preferences.Has("xQuality")));
    }

    [Theory]
    [InlineData(0, 320, false)]
    [InlineData(1, 420, true)]
    [InlineData(2, Outdoors.ViewDistance, true)]
    public void A_scene_thins_itself_out_for_the_tier(int tier, float viewDistance, bool keepsExtras)
    {
        using var game = TestGame.Unopened();
        game.Spawn(Tiers([0, 1, 2])).SetValue(tier);
        var (camera, extra) = (new Camera { Far = Outdoors.ViewDistance }, new Node("Extra").With(new LowQualityDisabler()));

        // The tier is set before the scene comes in, and a single frame is enough for the scene to
        // adapt.
        Scenes.Add(new Node("Scene", Outdoors.Build(out _), extra).With(camera));
        game.Step();

        Assert.Equal(
            (viewDistance, keepsExtras, keepsExtras), (camera.Far, !extra.IsDestroyed, Quality.Current.ShadowMapSize > 0));
    }

    [Fact]
    public void A_tier_above_the_earned_one_comes_with_a_warning()
    {
        var laptop = new DeviceFacts { ProcessorCount = 4, GraphicsMemoryMb = 0, MemoryMb = 4096 };
        using var game = TestGame.Unopened(new RunSettings { Device = laptop });
        game.OpenMenu();
        Assert.Equal(AutoQuality.MediumTier, AutoQuality.ins.valueCurrent);

        AutoQuality.ins.SetValue(AutoQuality.MediumTier + 1);
        game.Play(1);

        Assert.Contains(Scenes.FindAll<Label>(), label => label.Text == Terms.Get("YouMayPlayLow"));
    }

    [Fact]
    public void On_the_low_tier_a_voyage_has_few_cars_and_a_matt_bus_in_its_own_colours_on_matt_wheels()
    {
        using var game = TestGame.Unopened();
        Preferences.SetInt("xQuality", AutoQuality.LowTier);

        game.OpenVoyage();

        var body = GameManager.ins.vehicleBody;
        var worn = body.Node.GetAllInChildren<MeshRenderer>().ConvertAll(renderer => renderer.Material);
        var wheels = GameManager.ins.carController.wheels.SelectMany(wheel => wheel.Model.GetAllInChildren<MeshRenderer>());
        Assert.Equal(QualityOptimizer.ins.lowMaxCarCount, TrafficSpawner.ins.maximumCar);
        Assert.Equal((body.material.Texture, true), (body.materialLow.Texture, body.materialLow.Matt));
        Assert.Contains(body.materialLow, worn);
        Assert.DoesNotContain(worn, material => material == body.material || material == body.materialGlass);
        // Assert.All passes on an empty list, so the wheels must first be shown to exist.
        Assert.NotEmpty(wheels);
        Assert.All(wheels, wheel => Assert.Same(GameManager.ins.settings.materialLowWheels, wheel.Material));
    }

    [Theory]
    [InlineData(AutoQuality.LowTier, false)]
    [InlineData(AutoQuality.MediumTier + 1, true)]
    public void Only_above_the_lowest_tier_does_the_showroom_floor_mirror_the_hall(int tier, bool mirrors)
    {
        using var game = TestGame.Unopened();
        Preferences.SetInt("xQuality", tier);

        game.OpenMenu(closeNotice: false);

        var hall = Scenes.FindNode("GarageHall")!;
        // The mirrored image may be absent or destroyed on the low tier, so it is looked up
        // without insisting on it, and the pattern below takes both as no mirror.
        var (polish, image) = (hall.FindChild("Polish")!.Require<MeshRenderer>().Material, hall.FindChild("MirroredHall"));
        Assert.Equal((mirrors, mirrors), (image is { IsDestroyed: false }, polish.Surface == Surface.Transparent));
    }

    /// <summary>
    /// The order of the thresholds gives the tier numbers, and each tier is named after its
    /// threshold.
    /// </summary>
    static AutoQuality Tiers(float[] thresholds) =>
        new() { infoQuality = [.. thresholds.Select(score => new InfoQuality($"{score}", new(score)))] };
}
