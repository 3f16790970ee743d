namespace Coachline.Engine;

/// <summary>A rectangle on a screen or a picture: X runs right and Y down from the top left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Position + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public Rect Inflated(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public Rect Intersection(Rect other)
    {
        var (left, top) = (MathF.Max(X, other.X), MathF.Max(Y, other.Y));
        return new Rect(left, top, MathF.Min(Right, other.Right) - left, MathF.Min(Bottom, other.Bottom) - top);
    }
}
