namespace Coachline.Desktop;

/// <summary>
/// Draws stretches of the bound mesh. A software rasteriser fills pixels on other threads, but only those of triangles it has
/// been told to start on, so it is told every so often.
/// </summary>
sealed class RangeDrawer
{
    const int TrianglesPerFlush = 8000;

    int waiting;

    public void Draw(ReadOnlySpan<IndexRange> ranges)
    {
        Gl.Draw(ranges);
        foreach (var range in ranges)
            waiting += range.Count / 3;
        if (!Gl.IsSoftware || waiting < TrianglesPerFlush)
            return;
        waiting = 0;
        Gl.Flush();
    }
}
