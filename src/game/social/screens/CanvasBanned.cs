namespace Brimlow.SocialApi;

/// <summary>Tells of a suspended account; the only way on is out of the game.</summary>
public sealed class CanvasBanned : SocialScreen
{
    public override void Init() => Node.OnButton("btn_Banned_Ok", () =>
    {
        Log.Info("-----> Application Quit");
        Run.Current.Quit();
    });
}
