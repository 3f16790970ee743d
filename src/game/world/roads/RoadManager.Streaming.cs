namespace Coachline.Game;

public sealed partial class RoadManager
{
    /// <summary>A piece this long is passed sooner, in lengths, than a short one.</summary>
    const float LongPiece = 1000;

    /// <summary>How many metres before a side road's trigger point it counts as reached.</summary>
    static readonly float TriggerReach = MathF.Sqrt(1000);

    protected override void AfterFrame()
    {
        // The corridor is laid while the scene wakes, which may be before its camera has.
        mainCamera ??= Camera.Main?.Node;
        if (active && mainCamera != null && pool.Count > 0)
            RoadSpawn(mainCamera.Position);
    }

    void RoadSpawn(Vector3 camera)
    {
        if (cameraFollowType == CameraFollowType.z)
            FollowZ(camera.Z);
        else
            FollowX(camera.X);
    }

    void FollowZ(float cameraZ)
    {
        // A highway that fits into the window is only waiting for the camera to clear the first junction.
        var shownWhole = pool.Count <= roadCount;
        var lengthZ = roadLengthZ * (shownWhole ? 1 : roadLengthZ < LongPiece ? 2 : 1.25f);
        if (cameraZ < pool[roadIndex].Position.Z + lengthZ)
            return;

        if (!shownWhole)
        {
            if (roadIndex == 0)
                Hide(poolXStart);
            roadLengthZ = Advance(pool);
            stopBarrier.Position = new Vector3(0, 0, pool[roadIndex].Position.Z);
            stopBarrier.SetActive(true);
        }

        if (activatedRoadIndex < pool.Count)
            return;
        if (isRoadX)
            FollowDestinationSide();
        else
            active = false;
    }

    void FollowX(float cameraX)
    {
        var toDestination = xtype == xType.end;
        var pieces = toDestination ? poolXEnd : poolXStart;
        if (pieces.Count > roadCountX)
        {
            var headsAlongX = toDestination && isEnterHighway ? !eRoad!.isReverseRoad : sRoad.isReverseRoad;
            var direction = headsAlongX ? 1 : -1;
            var xDistance = toDestination ? 2 * roadLengthX : roadLengthX;
            if ((cameraX - pieces[roadIndex].Position.X) * direction <= xDistance - TriggerReach)
                return;

            if (toDestination && roadIndex == 0)
            {
                Hide(pool);
                Hide(poolXStart);
            }

            roadLengthX = Advance(pieces);
            CloseSideRoadBehind(pieces[roadIndex], toDestination ? 0 : roadLengthX);
            if (activatedRoadIndex < pieces.Count)
                return;
        }

        if (toDestination)
            active = false;
        else if (isEnterHighway)
            FollowHighway();
        else
        {
            pool[0].SetActive(true);
            FollowDestinationSide();
        }
    }

    /// <summary>Moves the window on by one piece, and answers the length of the piece that is now waited for.</summary>
    float Advance(List<Node> pieces)
    {
        pieces[roadIndex++].SetActive(false);
        pieces[activatedRoadIndex++].SetActive(true);
        return LengthOf(pieces[roadIndex]);
    }

    void FollowHighway()
    {
        cameraFollowType = CameraFollowType.z;
        OpenWindow(pool, roadCount);
    }

    void FollowDestinationSide()
    {
        (cameraFollowType, xtype) = (CameraFollowType.x, xType.end);
        roadLengthX = LengthOf(poolXEnd[0]);
        OpenWindow(poolXEnd, roadCountX);
    }

    void OpenWindow(List<Node> pieces, int size)
    {
        (roadIndex, activatedRoadIndex) = (0, size);
        for (var i = 0; i < Math.Min(size, pieces.Count); i++)
            pieces[i].SetActive(true);
    }

    void CloseSideRoadBehind(Node piece, float along)
    {
        if (sideBarrier == null)
            return;

        sideBarrier.Position = piece.Position + piece.Forward * along;
        sideBarrier.Rotation = piece.Rotation;
        sideBarrier.SetActive(true);
    }

    static void Hide(List<Node> pieces) => pieces.ForEach(piece => piece.SetActive(false));
}
