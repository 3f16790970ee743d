namespace Coachline.Content;

/// <summary>Draws the level line of a road or a lane as one would drive it.</summary>
public sealed class Course(float x, float z, float heading)
{
    /// <summary>The world is bent vertex by vertex, so even a straight needs points this close.</summary>
    public const float StraightStep = 10;

    const float CurveStep = 5;
    const float DegreesPerStep = 9;

    readonly List<Vector3> points = [new(x, 0, z)];

    public Vector3[] Points => [.. points];

    Spot Here => new(points[^1], heading);

    public static Vector3[] Straight(float fromX, float fromZ, float toX, float toZ)
    {
        var way = new Vector3(toX - fromX, 0, toZ - fromZ);
        return new Course(fromX, fromZ, Maths.Heading(way)).Ahead(way.Length()).Points;
    }

    public Course Ahead(float metres)
    {
        var start = Here;
        return Trace(metres / StraightStep, t => start.Point(0, 0, metres * t), heading);
    }

    /// <summary>Positive degrees turn right.</summary>
    public Course Turn(float degrees, float radius)
    {
        var (side, sweep) = (MathF.Sign(degrees), MathF.Abs(degrees));
        var centre = Here.Moved(side * radius, 0);
        var steps = MathF.Max(sweep / DegreesPerStep, sweep * Maths.ToRadians * radius / CurveStep);
        return Trace(steps, t => centre.Turned(degrees * t).Point(-side * radius, 0, 0), heading + degrees);
    }

    /// <summary>A smooth curve that arrives at a point with a heading.</summary>
    public Course BendTo(float toX, float toZ, float toHeading)
    {
        var (from, to) = (Here, new Spot(toX, toZ, toHeading));
        var length = Vector3.Distance(from.Position, to.Position);
        var (leaving, arriving) = (from.Point(0, 0, length * 0.36f), to.Point(0, 0, -length * 0.36f));
        return Trace(MathF.Max(8, length / CurveStep), t =>
        {
            var middle = Vector3.Lerp(leaving, arriving, t);
            return Vector3.Lerp(
                Vector3.Lerp(Vector3.Lerp(from.Position, leaving, t), middle, t),
                Vector3.Lerp(middle, Vector3.Lerp(arriving, to.Position, t), t), t);
        }, toHeading);
    }

    Course Trace(float leastSteps, Func<float, Vector3> pointAt, float endHeading)
    {
        var steps = Math.Max(1, (int)MathF.Ceiling(leastSteps - 0.01f));
        for (var step = 1; step <= steps; step++)
            points.Add(pointAt(step / (float)steps));
        heading = endHeading;
        return this;
    }
}
