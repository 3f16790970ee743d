namespace Coachline.Tests;

/// <summary>What a camera draws in a window of the size the game opens with.</summary>
static class TestDrawing
{
    public static DrawList SeenBy(Camera camera)
    {
        var list = new DrawList();
        list.Collect(RenderWorld.Current, Viewpoint.Of(camera, new Vector2(1280, 720), detailPixels: 3));
        return list;
    }
}
