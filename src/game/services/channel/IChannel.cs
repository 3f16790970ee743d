namespace Coachline.Game;

/// <summary>
/// The distribution channel's side of the application, called by method name. It answers on the main loop, through the
/// message methods of <see cref="SDKTools"/> and <see cref="ASSDK"/>.
/// </summary>
public interface IChannel
{
    /// <summary>A method of the application's activity.</summary>
    void Call(string method);

    /// <summary>A static method of the channel's bridge class.</summary>
    void CallStatic(string method);
}
