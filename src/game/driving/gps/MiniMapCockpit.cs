/*
 * Passes the dashboard's widgets to the shared minimap on waking, then calls its CopyToCockpit,
 * which comes last so that it finds all of them set.
 */
namespace Coachline.Game;

/// <summary>The GPS screen on the dashboard, which hands its widgets to the <see cref="MiniMap"/>.</summary>
public sealed class MiniMapCockpit : Component
{
    public Node cockpitNextTarget = null!;
    public Label3D cockpitTxtNextTarget = null!;
    public Node cockpitDestination = null!;
    public Label3D cockpitTxtDestination = null!;
    public Node cockpitCompleted = null!;
    public SpriteRenderer cockpitDirection = null!;

    protected override void Wake()
    {
        // Done before the check for a minimap, so the next target is hidden even when there is no
        // GPS to take over the widgets.
        cockpitNextTarget.SetActive(false);
        if (MiniMap.ins is not { } gps)
            return;
        gps.cockpitNextTarget = cockpitNextTarget;
        gps.cockpitTxtNextTarget = cockpitTxtNextTarget;
        gps.cockpitDestination = cockpitDestination;
        gps.cockpitTxtDestination = cockpitTxtDestination;
        gps.cockpitCompleted = cockpitCompleted;
        gps.cockpitDirection = cockpitDirection;
        gps.CopyToCockpit();
    }
}
