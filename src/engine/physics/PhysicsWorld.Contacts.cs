using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Coachline.Engine;

sealed partial class PhysicsWorld
{
    /// <summary>In metres: how far beyond a box's face a neighbour is looked for that makes the face a mere joint.</summary>
    const float JointReach = 0.1f;

    const float ColumnReach = 10;

    void FindContacts(Collider collider)
    {
        var bounds = Bounds.Around(collider.Entry!.Bounds.Center, collider.Entry.Bounds.Size + new Vector3(4 * JointReach));
        tree.Find(bounds, nearby);
        pieces.Clear();
        foreach (var other in nearby)
        {
            if (CanCollide(collider, other))
                other.CollectPieces(bounds, pieces);
        }
        foreach (var piece in pieces)
            Collide(collider, piece);
    }

    /// <summary>Of two free colliders, the older one looks for their contacts.</summary>
    static bool CanCollide(Collider collider, Collider other) =>
        !other.IsTrigger && AreApart(collider, other) && !(IsFree(other) && other.Id < collider.Id)
        && (other.Body is not { } body || (body.HitchedTo != collider.Body && collider.Body!.HitchedTo != body));

    void Collide(Collider collider, in Piece piece)
    {
        var (own, other, shape) = (collider.Shape, piece.Owner, piece.Shape);
        if (other.Body is not null)
            (own, shape) = (AsColumn(own, collider.Body!), AsColumn(shape, other.Body));
        var offset = shape.Center - own.Center;
        if (!NarrowPhase.MprEpa(
                own, shape, JQuaternion.Identity, offset, out var onOwn, out var onOther, out var normal, out var depth, 0)
            || depth < 0)
            return;

        if (shape.IsTriangle)
        {
            // Only the face pushes, never an edge, or a body would trip over the lines between triangles.
            var face = Vector3.Dot(shape.FaceNormal, offset) > 0 ? shape.FaceNormal : -shape.FaceNormal;
            if (Vector3.Dot(face, normal) < 0.7f)
                return;
            normal = face;
        }
        else if (other is MeshCollider && IsJoint(piece, own.Center + (Vector3)onOther, -(Vector3)normal))
        {
            return;
        }

        var manifold = new CollisionManifold();
        manifold.BuildManifold(own, shape, JQuaternion.Identity, JQuaternion.Identity, default, offset, onOwn, onOther, normal);

        var (body, otherBody) = (collider.Body!, other.Body is { IsActive: true } ? other.Body : null);
        var (ownKey, otherKey) = ((ulong)collider.Id << 32, (ulong)other.Id << 32 | (uint)piece.Index);
        Solver.GetOrCreateArbiter(ownKey, otherKey, body.Solver, otherBody?.Solver ?? Solver.NullBody, out var arbiter);
        arbiter.Handle.Data.Friction = MathF.Min(collider.Friction, other.Friction);
        JVector origin = own.Center;
        for (var i = 0; i < manifold.Count; i++)
            Solver.RegisterContact(arbiter, origin + manifold.ManifoldA[i], origin + manifold.ManifoldB[i], normal);

        var point = own.Center + (Vector3)onOwn;
        var closing = Vector3.Dot(body.VelocityAt(point) - (otherBody?.VelocityAt(point) ?? default), normal);
        contacts.Note(collider, other, point, -(Vector3)normal, MathF.Max(0, closing));
    }

    /// <summary>
    /// To other bodies an upright one is a tall column, so that they push it aside and never climb on or under it.
    /// </summary>
    static Convex AsColumn(Convex shape, RigidBody body) =>
        body.StaysUpright ? shape with { B = shape.B.Normalized() * ColumnReach } : shape;

    /// <summary>Whether another box of scenery lies against the face with which this one would push.</summary>
    bool IsJoint(in Piece piece, Vector3 point, Vector3 push)
    {
        var probe = Convex.Sphere(point + piece.Shape.FaceTowards(push) * (1.5f * JointReach), JointReach / 2);
        foreach (var neighbour in pieces)
        {
            if (neighbour is { Owner: MeshCollider, Shape.IsTriangle: false }
                && neighbour != piece && neighbour.Shape.Overlaps(probe))
                return true;
        }
        return false;
    }
}
