/*
 * Holds the references to a bus model's parts and switches them for the code that drives or shows
 * the bus. The setters act directly on their nodes, which must have been assigned before the first
 * call, by FindParts or by the author. With an engine set, AfterFrame derives the steering wheel's
 * angle and the brake and reverse lamps from it each frame, so a value given to those two lamps by
 * hand lasts only until then.
 */
namespace Coachline.Game;

/// <summary>
/// The root of every bus model: it finds the model's parts by name and switches its lamps, mirrors, wipers and views.
/// </summary>
public sealed partial class VehicleBody : Component
{
    public bool autoFindRefferences = true;

    /// <summary>Degrees that the steering wheel turns at full steering.</summary>
    public float steerAngle = 140;

    public Node cockpitPrefab = null!;
    public Node cockpit = null!;
    public Node cockpitCamera = null!;
    public bool cockpitResetTransform = true;
    public Node body = null!;
    public bool bodyDisableOnFps = true;
    public Node frontLight = null!;
    public Node backLight = null!;
    public Node brakeLight = null!;
    public Node reverseLight = null!;
    public Node signalLeft = null!;
    public Node signalRight = null!;
    public Node exhaust = null!;
    public Node? steeringWheel;
    public Node mirrors = null!;
    public Node? luggage;
    public Node ledScreenTop = null!;
    public Node ledScreenBottom = null!;
    public Node wifi = null!;
    public Node multimedia = null!;

    /// <summary>The first is shown in the first-person view; the second is the right one, which the HUD switches.</summary>
    public List<Node> mirrorList = [];

    public Plate plate = null!;
    public VehicleLogo logo = null!;
    public List<Node> wipers = [];
    public List<Node> decals = [];

    /// <summary>The wipers turn about each axis that is above 0.</summary>
    public Vector3 wiperRotationDirection;

    public bool wipersOppositeDirection = true;
    public float wiperMaxRotation;
    public List<Node> otherLights = [];
    public Material material = null!;
    public Material materialGlass = null!;
    public Material materialLow = null!;
    public EmissionChange[] bodyEmissions = [];

    /// <summary>Set only in the driving scene.</summary>
    public CarController? engine;

    public HelperCockpit? cockpitHelper;
    public AssetVehicle? assetBody;
    public Player.Vehicle? vehicle;
    public PassengerSeats passengerSeats = null!;
    public bool isWiperRunning;
    public bool doorOpened;
    public bool baggageOpened;
    /// <summary>
    /// Only Z is used here: it carries the smoothed angle of the steering wheel from one frame to
    /// the next.
    /// </summary>
    public Vector3 rot;
    /// <summary>
    /// The state last asked of ShowLuggage. It starts false, which matches the luggage that
    /// FindParts hides.
    /// </summary>
    public bool luggageShowed;
    public readonly WiperSweeps tweeners = new();

    /// <summary>
    /// The back lights follow the front ones here, so a separate SetBackLight has to come after
    /// this call to last.
    /// </summary>
    public void SetFrontLight(bool on)
    {
        cockpitHelper?.SetEmission(on);
        SetEmission(on);
        frontLight.SetActive(on);
        SetBackLight(on);
        foreach (var light in otherLights)
            light.SetActive(on);
    }

    public void SetBackLight(bool on) => backLight.SetActive(on);

    public void SetBrakeLight(bool on) => brakeLight.SetActive(on);

    public void SetReverseLight(bool on) => reverseLight.SetActive(on);

    public void SetSignalLeft(bool on) => signalLeft.SetActive(on);

    public void SetSignalRight(bool on) => signalRight.SetActive(on);

    public void SetHazardLights(bool on)
    {
        SetSignalLeft(on);
        SetSignalRight(on);
    }

    public void SetExhaust(bool on) => exhaust.SetActive(on);

    /// <summary>
    /// The index must lie within mirrorList. SetFpsCamera uses index 0, so a model needs at least
    /// one mirror.
    /// </summary>
    public void SetMirror(int index, bool shown) => mirrorList[index].SetActive(shown);

    public void SetEmission(bool night) => bodyEmissions.Show(night);

    public void SetFpsCamera(bool on)
    {
        if (bodyDisableOnFps)
            body.SetActive(!on);
        cockpit.SetActive(on);
        SetMirror(0, on);
        // Comes after the cockpit is switched: GlassEfect ignores rain that starts or stops while
        // the cockpit is hidden, so the glass has to catch up with the weather on return.
        cockpitHelper?.WiperControl();
    }

    /// <summary>
    /// Calling this again while the arms sweep does not restart them, as WiperSweeps returns early
    /// when its count is above 0.
    /// </summary>
    public void WiperStart()
    {
        isWiperRunning = true;
        tweeners.Start(wipers, wiperRotationDirection, wiperMaxRotation, wipersOppositeDirection);
    }

    public void WiperStop()
    {
        isWiperRunning = false;
        tweeners.Stop();
    }

    public bool IsWiperRunning() => isWiperRunning;

    public void ShowLuggage(bool show)
    {
        if (luggageShowed == show || luggage is null)
            return;
        luggageShowed = show;
        luggage.SetActive(true);
        // A fade still running the other way would go on writing the opacity of the same meshes,
        // so it ends before the new one begins.
        luggage.StopTweens();

        var own = luggage.GetAllInChildren<MeshRenderer>();
        // A fade lasts 3 seconds. When loading, the terminal's luggage fades from second 1 to 4
        // and the bus's own appears from 3 to 6, so they overlap for a second; when hiding, the
        // bus's luggage fades from 2 to 5.
        MeshFade.Play(luggage, own, appears: show, after: show ? 3 : 2);
        if (show && GameManager.ins?.mapPointStart is { } terminal)
            MeshFade.Play(Node, terminal.passengerManager.GetLuggages(), appears: false, after: 1);
    }

    protected override void AfterFrame()
    {
        if (engine is null)
            return;
        // Closes a share of the gap equal to the frame time. At 60 frames a second, with
        // steerAngle 140 and full input of 1, the first step from 0 is about -2.3 degrees towards
        // -140.
        rot.Z = Maths.Lerp(rot.Z, -steerAngle * engine.steerInput, Time.Delta);
        steeringWheel?.LocalEuler = steeringWheel.LocalEuler with { Z = rot.Z };
        SetBrakeLight(engine.brakeInput > 0);
        SetReverseLight(engine.direction == -1);
    }

    // The materials outlive the bus.
    protected override void OnDestroyed() => SetEmission(false);
}
