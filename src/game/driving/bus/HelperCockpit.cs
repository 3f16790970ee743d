namespace Coachline.Game;

/// <summary>The cockpit's interior: the driver's viewpoint, the lit instruments, the wipers and the rain on the glass.</summary>
public sealed class HelperCockpit : Component
{
    public Node innerCam = null!;
    public Node weatherEffect = null!;
    public AudioSource? wiperEffect;
    public Node[] wipers = [];
    public Vector3 wiperRotationDirection;
    public bool wipersOppositeDirection = true;
    public float wiperMaxRotation;
    public Node[] glasses = [];
    public bool fadeEffect;

    /// <summary>Opacity per second.</summary>
    public float fadeSpeed = 1;

    public EmissionChange[] cockpitEmissions = [];
    public readonly List<Material> glassMaterials = [];
    public Node? steerAnimation;
    public readonly WiperSweeps tweeners = new();

    /// <summary>Also makes itself known to the bus.</summary>
    public void SetCameraPosition()
    {
        var bus = Node.GetInParent<VehicleBody>()!;
        (bus.cockpitCamera.Position, bus.cockpitCamera.Rotation) = (innerCam.Position, innerCam.Rotation);
        bus.cockpitHelper = this;
    }

    public void SetEmission(bool night) => cockpitEmissions.Show(night);

    /// <summary>Shows the present weather at once.</summary>
    public void WiperControl()
    {
        var isRaining = TOD_EventManager.ins is { isRaining: true };
        StopRoutines();
        weatherEffect.SetActive(isRaining);
        if (fadeEffect)
            SetGlass(isRaining ? 1 : 0);
    }

    /// <summary>Lets the glass get wet or dry, while the cockpit is in view.</summary>
    public void GlassEfect(bool on)
    {
        if (!Node.IsActive)
            return;
        StopRoutines();
        weatherEffect.SetActive(on);
        if (fadeEffect)
            StartRoutine(FadeGlass(on ? 1 : 0));
    }

    public void WiperStart()
    {
        wiperEffect?.Play();
        tweeners.Start(wipers, wiperRotationDirection, wiperMaxRotation, wipersOppositeDirection);
    }

    public void WiperStop()
    {
        wiperEffect?.Stop();
        tweeners.Stop();
    }

    protected override void Wake()
    {
        foreach (var renderer in glasses.Select(glass => glass.Require<MeshRenderer>()))
            glassMaterials.Add(renderer.Material = renderer.Material.Copy());
        SetGlass(0);
        weatherEffect.SetActive(false);

        steerAnimation = Node.FindChild("hands");
        if (Preferences.GetInt("DriverHand", 1) != 1)
            steerAnimation?.SetActive(false);
    }

    // Hiding the cockpit silenced the wipers, which have swept on meanwhile.
    protected override void OnEnabled()
    {
        if (tweeners.Count > 0)
            CallLater(0, WiperStart);
    }

    // Weather that a place sets can end the rain without the event.
    protected override void Frame()
    {
        if (weatherEffect.ActiveSelf && TOD_EventManager.ins is { isRaining: false })
            GlassEfect(false);
    }

    protected override void OnDisabled() => CancelCalls();

    protected override void OnDestroyed() => SetEmission(false);

    IEnumerable<Wait> FadeGlass(float target)
    {
        for (var alpha = 1 - target; alpha != target;)
        {
            alpha = Maths.MoveTowards(alpha, target, fadeSpeed * Time.Delta);
            SetGlass(alpha);
            yield return Wait.Frame;
        }
    }

    void SetGlass(float alpha)
    {
        foreach (var material in glassMaterials)
            material.Color = material.Color.WithAlpha(alpha);
    }
}
