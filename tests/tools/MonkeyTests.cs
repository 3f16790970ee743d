/*
 * Checks that Monkey reports faults, by giving it a game with a known one and comparing its whole
 * list of violations: a scene with nothing to press, and a profile that changes across a restart.
 */
namespace Coachline.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void A_screen_with_no_control_to_reach_is_reported()
    {
        using var game = new GameSession(setUp: _ => Scenes.Register(new SceneDefinition("Wall", () => []) { BuildIndex = 0 }));
        var monkey = new Monkey(game, seed: 1);

        monkey.Play(70);

        Assert.Equal(["no control can be reached in 'Wall'"], monkey.Violations);
    }

    [Fact]
    public void A_profile_that_comes_back_otherwise_than_it_was_left_is_reported()
    {
        using var game = TestGame.InMenu();
        var monkey = new Monkey(game, seed: 1);
        // A restart without a change must report nothing, so the later violation can come from the
        // change alone.
        monkey.Restart();
        Assert.Empty(monkey.Violations);

        game.OpenMenu();
        // Alters a value in memory that the restart does not bring back.
        Player.Instance.Hungry++;
        monkey.Restart();

        Assert.Equal(["the profile did not come back as it was left"], monkey.Violations);
    }
}
