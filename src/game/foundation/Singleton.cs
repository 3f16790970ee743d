namespace Coachline.Game;

/// <summary>A component that exists once and is reached from anywhere.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public static T ins => Scenes.Find<T>()!;
}
