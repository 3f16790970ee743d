namespace Coachline.Game;

public enum VideoResult { Failed, Skipped, Finished }

/// <summary>How a video is to be shown.</summary>
public sealed record ShowOptions(Action<VideoResult>? ResultCallback = null);

/// <summary>A service that holds one video for all its placements, and has to be polled for it.</summary>
public interface IVideoService
{
    void Initialise(string? gameId, bool testMode);

    bool IsReady(string? placement);

    void Show(string? placement, ShowOptions options);
}
