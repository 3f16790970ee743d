namespace Coachline.Game;

/// <summary>
/// One hand's way round the steering wheel. It is told as the right hand's (side 1); the left (side -1) is its mirror image.
/// Pulling, it lets go between 60° and 110° and grips anew across the wheel; pushing, it does so between 110° and 190°.
/// </summary>
sealed class SteeringHand(int side, Node target, Node pullLift, Node pullGrip, Node pushLift, Node pushGrip)
{
    const float MostTwist = 60;

    /// <summary>In metres for each degree of twist: a hand slides along the rim as the wrist turns.</summary>
    const float Slide = 0.0013f, PushSlide = 0.0016f;

    readonly Pose home = Pose.Of(target), pullHome = Pose.Of(pullGrip), pushHome = Pose.Of(pushGrip);

    public bool IsOpen { get; private set; }

    /// <summary>Places the live target for a wheel angle, and answers the wrist's twist.</summary>
    public float Follow(float wheelAngle, bool keepsPlace)
    {
        var pulled = side * wheelAngle;
        var twist = Math.Clamp(-pulled - (pulled < -190 ? 280 : 40), 0, MostTwist);
        var pose = keepsPlace ? Pose.Of(target) : Twisted(home, twist, -side * Slide * twist * Vector3.UnitX);
        IsOpen = pulled is (> 60 and <= 110) or (< -110 and >= -190);

        if (pulled > 200)
        {
            twist = Math.Clamp(pulled - 260, -MostTwist, 0);
            pose = Twisted(pullHome, -twist, -Slide * twist * Vector3.UnitZ);
            twist *= side;
        }
        else if (pulled > 110)
        {
            pose = Twisted(Pose.Of(pullGrip), MostTwist, Slide * MostTwist * Vector3.UnitZ);
        }
        else if (pulled > 60)
        {
            pose = pulled > 90 ? Pose.Of(pullLift).Towards(pullGrip, pulled / 30 - 3) : pose.Towards(pullLift, pulled / 30 - 2);
        }
        else if (pulled < -110)
        {
            if (pulled < -190)
                Twisted(pushHome, twist, -PushSlide * twist * Vector3.UnitZ).Put(pushGrip);
            pose = pose.Towards(pushLift, -pulled / 50 - 2).Towards(pushGrip, -pulled / 50 - 3);
        }

        pose.Put(target);
        return twist;
    }

    Pose Twisted(Pose pose, float twist, Vector3 slide) =>
        new(pose.Position + slide, pose.Rotation * Rotations.Euler(-twist, 0, side * twist / 2));

    readonly record struct Pose(Vector3 Position, Quaternion Rotation)
    {
        public static Pose Of(Node node) => new(node.LocalPosition, node.LocalRotation);

        public Pose Towards(Node node, float t) =>
            new(Maths.Lerp(Position, node.LocalPosition, t), Rotations.Slerp(Rotation, node.LocalRotation, t));

        public void Put(Node node) => (node.LocalPosition, node.LocalRotation) = this;
    }
}
