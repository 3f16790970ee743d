/*
 * Sizes and places a rectangle and its descendants. LayOut gathers the active children once; then,
 * for each axis, Measure fills wanted from the children's results, and Arrange sets position and
 * size and passes the room on through Place, ArrangeLine or ArrangeCells, which call Arrange on
 * the children. Arrange relies on wanted for the same axis, and Compose later reads children,
 * position and size. wanted leaves out the margin, which Outer adds.
 */
using System.Runtime.InteropServices;

namespace Coachline.Engine;

// Layout runs once per axis, X first so that wrapped text knows its width: measure from the leaves up, then arrange downward.
public sealed partial class UiRect
{
    [NotCopied] List<UiRect>? children;
    Vector2 position = Vector2.Zero;
    Vector2 size = Vector2.Zero;
    Vector2 wanted = Vector2.Zero;

    /// <summary>The axis along which its children may be longer than itself.</summary>
    internal int? ScrollAxis { get; set; }

    /// <summary>
    /// Empty before the first Gather. The list must not grow or shrink while this span is in use.
    /// </summary>
    ReadOnlySpan<UiRect> Children => CollectionsMarshal.AsSpan(children);

    /// <summary>
    /// The root fills the room, whatever its own Width, Height, Margin or Anchor say.
    /// </summary>
    internal void LayOut(Vector2 room)
    {
        Gather();
        for (var axis = 0; axis < 2; axis++)
        {
            Measure(axis);
            Arrange(axis, 0, room[axis]);
        }
    }

    bool FlowsAlong(int axis) => Flow == (axis == 0 ? Flow.Row : Flow.Column);

    float? Fixed(int axis) => axis == 0 ? Width : Height;

    float Outer(int axis) => wanted[axis] + Margin.Both(axis);

    /// <summary>
    /// MinSize wins where it exceeds MaxSize.
    /// </summary>
    float Limited(int axis, float length) => MathF.Max(MinSize[axis], MathF.Min(length, MaxSize[axis]));

    /// <summary>Text gives way in a row that is too short, and a scrolling list along its own axis.</summary>
    bool Shrinks(int axis) => Fixed(axis) is null && (axis == 0 || ScrollAxis == axis);

    void Gather()
    {
        (children ??= []).Clear();
        foreach (var node in Node.Children)
        {
            if (!node.ActiveSelf)
                continue;
            children.Add(Of(node));
            children[^1].Gather();
        }
    }

    void Measure(int axis)
    {
        var (sum, most, count) = (0f, 0f, 0);
        foreach (var child in Children)
        {
            child.Measure(axis);
            if (!child.Floats)
                (sum, most, count) = (sum + child.Outer(axis), MathF.Max(most, child.Outer(axis)), count + 1);
        }

        // Rows are rounded up: 7 children in 3 columns give (7 + 2) / 3 = 3. Columns must not be
        // 0, since this division runs for every Flow.
        var cells = axis == 0 ? Columns : (count + Columns - 1) / Columns;
        var content = count == 0 ? 0
            : FlowsAlong(axis) ? sum + Gap * (count - 1)
            : Flow == Flow.Grid ? cells * (most + Gap) - Gap
            : most;
        foreach (var component in Node.Components)
        {
            if (component is Graphic { Enabled: true } graphic && Fixed(axis) is null)
                content = MathF.Max(content, graphic.NaturalSize(axis));
        }
        // A fixed length overrides the content and both limits.
        wanted[axis] = Fixed(axis) ?? Limited(axis, content + Padding.Both(axis));
    }

    void Arrange(int axis, float start, float length)
    {
        (position[axis], size[axis]) = (start, MathF.Max(0, length));
        var (from, room) = (Padding.Before(axis), size[axis] - Padding.Both(axis));
        foreach (var child in Children)
        {
            if (child.Floats)
                child.Place(axis, 0, size[axis], null);
            else if (ScrollAxis == axis)
                child.Place(axis, from, MathF.Max(room, child.Outer(axis)), null);
            else if (!FlowsAlong(axis) && Flow != Flow.Grid)
                child.Place(axis, from, room, Align);
        }

        if (FlowsAlong(axis))
            ArrangeLine(axis, from, room);
        else if (Flow == Flow.Grid)
            ArrangeCells(axis, from, room);
    }

    /// <summary>Anchors it in a room. What has a size but no anchor is centred.</summary>
    void Place(int axis, float from, float room, float? fallback)
    {
        room -= Margin.Both(axis);
        var anchor = Anchor[axis] ?? fallback;
        // Without an anchor it stretches to the room; with one it takes its wanted length, cut to
        // the room unless it floats. In a room of 200, a length of 50 at anchor 1 starts 150 in.
        var length = Fixed(axis) ?? Limited(axis, anchor is null ? room : Floats ? wanted[axis] : MathF.Min(wanted[axis], room));
        Arrange(axis, from + Margin.Before(axis) + (room - length) * (anchor ?? 0.5f), length);
    }

    void ArrangeLine(int axis, float from, float room)
    {
        // The added Gap offsets the one too many that the loop takes off: room 300, Gap 10 and two
        // children of 100 leave 310 - 110 - 110 = 90. A child with Flex takes off only its margin
        // here.
        var (spare, flex, yielding) = (room + Gap, 0f, 0f);
        foreach (var child in Children)
        {
            if (child.Floats)
                continue;
            spare -= Gap + (child.Flex > 0 ? child.Margin.Both(axis) : child.Outer(axis));
            flex += child.Flex;
            yielding += child.Flex == 0 && child.Shrinks(axis) ? child.wanted[axis] : 0;
        }

        // Only children that can shrink bear a shortfall: 30 missing from 120 of theirs leaves
        // each 0.75 of its length.
        var kept = spare < 0 && yielding > 0 ? MathF.Max(0, 1 + spare / yielding) : 1;
        // Children with Flex use up the spare room, so Justify counts only without them.
        var at = from + (flex == 0 ? MathF.Max(0, spare) * Justify : 0);
        foreach (var child in Children)
        {
            if (child.Floats)
                continue;
            var length = child.Flex > 0
                ? MathF.Max(0, spare) * child.Flex / flex
                : child.wanted[axis] * (child.Shrinks(axis) ? kept : 1);
            child.Arrange(axis, at + child.Margin.Before(axis), length);
            at += length + child.Margin.Both(axis) + Gap;
        }
    }

    /// <summary>Columns share the width; every row is as high as the highest child.</summary>
    void ArrangeCells(int axis, float from, float room)
    {
        // Three columns in a room of 320 with Gap 10 are 330 / 3 - 10 = 100 wide. Row height
        // starts at 0 and grows in the loop.
        var (cell, index) = (axis == 0 ? (room + Gap) / Columns - Gap : 0, 0);
        foreach (var child in Children)
            cell = axis == 0 || child.Floats ? cell : MathF.Max(cell, child.Outer(axis));
        foreach (var child in Children)
        {
            // Floating children use up no index. In 3 columns the fifth child has index 4, so it
            // stands in column 1 of row 1, both counted from 0.
            if (!child.Floats)
                child.Place(axis, from + (axis == 0 ? index++ % Columns : index++ / Columns) * (cell + Gap), cell, null);
        }
    }
}
