/*
 * Plays a short looping clip on a bare game and counts how often its event at time zero reaches a
 * listener on the same node.
 */
namespace Coachline.Tests;

public sealed class AnimatorTests
{
    [Fact]
    public void An_event_at_the_start_of_a_looping_clip_comes_on_every_pass()
    {
        using var game = TestGame.Bare();
        var clip = new AnimationClip("Beat", 0.413f) { Events = [(0, "Beat")] };
        var listener = new Listener();
        Scenes.Add(new Node("Drum").With(new Animator { Controller = new(clip) }, listener));

        game.Play(9.5f * clip.Seconds);

        // Passes begin at 0, 1, 2 and so on up to 9 clip lengths, so 9.5 lengths hold ten starts.
        Assert.Equal(10, listener.Heard);
    }

    sealed class Listener : Component, IAnimationListener
    {
        public int Heard { get; private set; }

        public void OnAnimationString(string value) => Heard++;
    }
}
