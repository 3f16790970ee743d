namespace Coachline.Engine;

/// <summary>Moves a file that cannot be read to a free name beside it, where nothing overwrites it.</summary>
static class DamagedFile
{
    /// <summary>The name it is kept under; null when it could not be moved, and must then be left alone.</summary>
    public static string? KeepAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{path}.damaged-{number}")
            .First(name => !File.Exists(name));
        try
        {
            File.Move(path, aside);
            return aside;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
