/*
 * Tests cutting and lighting a coach's skin on a plain brick of a hull. Surface area is the main
 * measure: what a cut takes must be missing from the skin, and the two indicators must match in
 * size.
 */
namespace Coachline.Tests;

public class ShellTests
{
    static readonly Hull Brick = new(6, 2, 2)
    {
        Nose = Sections.Points(0, 0),
        Tail = Sections.Points(0, 0),
        Flank = Sections.Points(0, 0),
    };

    [Fact]
    public void A_concave_cut_takes_exactly_its_outline_from_one_side_and_leaves_the_rest()
    {
        var skin = Brick.ToShell(Coat.Paint);
        // Must be measured before the cut, which changes the skin itself.
        var whole = Area(skin);

        // The outline is an L of area 1.5: 2 by 0.5 below and 1 by 0.5 above.
        var piece = skin.Cut(Elevation.Right, Sections.Points(-1, 0.5, 1, 0.5, 1, 1, 0, 1, 0, 1.5, -1, 1.5));

        Assert.Equal(1.5f, Area(piece), 0.001f);
        Assert.Equal(whole - 1.5f, Area(skin), 0.001f);
        // The point (-0.5, 1) lies inside the outline, so the right side has no skin there, while
        // the left side still does.
        Assert.Throws<ArgumentException>(() => skin.Find(Elevation.Right, -0.5f, 1));
        Assert.Equal(-1, skin.Find(Elevation.Left, -0.5f, 1).Position.X, 0.001f);
    }

    [Fact]
    public void An_indicator_drawn_once_blinks_on_each_side_by_itself()
    {
        var body = new Bodywork(Brick);

        body.Lamp(Elevation.Front, Sections.Between(0.4, 0.5, 0.6, 0.7), Lens.Signal);
        body.Lamp(Elevation.Sides, Sections.Between(0.4, 0.5, 0.6, 0.7), Lens.Signal);

        Assert.True(Model.Draw(body.Lit(LampCircuit.SignalLeft).Draw).Bounds.Max.X < 0);
        Assert.True(Model.Draw(body.Lit(LampCircuit.SignalRight).Draw).Bounds.Min.X > 0);
        Assert.Equal(Area(body.Lit(LampCircuit.SignalLeft)), Area(body.Lit(LampCircuit.SignalRight)), 0.001f);
    }

    /// <summary>
    /// Half the length of the cross product of two edges is a triangle's area, whichever way it
    /// faces.
    /// </summary>
    static float Area(Shell shell) => Model.Draw(shell.Draw).Parts.Sum(part => part.Mesh.Indices.Chunk(3)
        .Select(corners => Array.ConvertAll(corners, corner => part.Mesh.Positions[corner]))
        .Sum(p => Vector3.Cross(p[1] - p[0], p[2] - p[0]).Length() / 2));
}
