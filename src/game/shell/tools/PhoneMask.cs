/*
 * Copies its public settings to the overlay's nodes in every frame, so a changed field shows at
 * the next one and a node switched by other code is set back. Only the mask and the reference
 * zone's background are turned with the orientation; the other nodes are merely shown, hidden or,
 * for the margins, resized.
 */
namespace Coachline.Game;

public enum ScreenOrientation { Portrait, PortraitUpsideDown, LandscapeLeft, LandscapeRight }

/// <summary>Lays a phone's notch and safe zones over the screen, to show what they would hide.</summary>
public sealed class PhoneMask : Component
{
    public bool dontDestroy;
    public Device device;
    public ScreenOrientation orientation = ScreenOrientation.LandscapeLeft;
    public float marginSize;
    public bool showMask;
    public bool showZones;
    public bool showHomeBar;
    public bool showReferenceZone;
    public bool showMargins;
    public Node homeBar = null!;
    public Node mask = null!;
    public Node referenceZoneBackground = null!;
    public UiRect leftMargin = null!;
    public UiRect rightMargin = null!;
    public Node statusBarZone = null!;
    public Node homeBarZone = null!;
    public Node safeZone = null!;
    public Node margins = null!;
    public Node maskZone = null!;
    public Node referenceZone = null!;

    public enum Device { IPHONE_X }

    protected override void Start()
    {
        if (dontDestroy)
            Node.KeepAcrossScenes();
    }

    protected override void Frame()
    {
        // Degrees around Z. Portrait falls to the last arm and leaves the overlay unturned.
        var turn = orientation switch
        {
            ScreenOrientation.PortraitUpsideDown => 180,
            ScreenOrientation.LandscapeLeft => 90,
            ScreenOrientation.LandscapeRight => -90,
            _ => 0,
        };
        mask.LocalEuler = referenceZoneBackground.LocalEuler = new Vector3(0, 0, turn);
        // The flag switches maskZone, whereas the turn above is applied to mask.
        maskZone.SetActive(showMask);
        // One flag governs three zones: status bar, safe area and home bar. The home bar itself
        // has its own flag below.
        statusBarZone.SetActive(showZones);
        safeZone.SetActive(showZones);
        homeBarZone.SetActive(showZones);
        margins.SetActive(showMargins);
        referenceZone.SetActive(showReferenceZone);
        homeBar.SetActive(showHomeBar);
        // The size is given to each side, so 40 takes 80 from the width in all.
        leftMargin.Width = rightMargin.Width = marginSize;
    }
}
