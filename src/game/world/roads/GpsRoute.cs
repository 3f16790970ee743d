namespace Coachline.Game;

/// <summary>The hand-over of a junction's or a terminal's route object to the GPS.</summary>
static class GpsRoute
{
    public static void HandOver(Node route)
    {
        route.SetActive(true);
        foreach (var point in route.GetAllInChildren<MiniMapCommand>(includeInactive: true))
            MiniMap.ins.AddCommand(point);
    }
}
