namespace Coachline.Dev;

/// <summary>An empty folder that is removed, with all in it, when disposed.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("coachline-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
