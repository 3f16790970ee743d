namespace Coachline.Engine;

/// <summary>Keeps a second copy of the game off a data folder. The system releases it even when the process is killed.</summary>
public sealed class DataFolderLock : IDisposable
{
    readonly FileStream? file;

    DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>Null when another copy holds the folder. A folder that cannot be written needs no lock.</summary>
    public static DataFolderLock? TryTake(string folder)
    {
        var path = Path.Combine(folder, ".lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new DataFolderLock(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
