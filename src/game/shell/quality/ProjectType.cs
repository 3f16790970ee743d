namespace Coachline.Game;

/// <summary>Tells a scene whether this is the desktop or the mobile flavour of the game.</summary>
public sealed class ProjectType : Singleton<ProjectType>
{
    public Build Type;
    public BoundEvent onPC = new();
    public BoundEvent onMobile = new();

    public enum Build { PC, Mobile }

    public static bool IsDesktop => ins is { Type: Build.PC };

    protected override void Wake()
    {
        base.Wake();
        if (Device.IsDesktop)
            Type = Build.PC;
        (Type == Build.Mobile ? onMobile : onPC).Invoke();
    }
}

/// <summary>Lets its node's light cast soft shadows on a desktop.</summary>
public sealed class ProjectTypeShadowControl : Component
{
    protected override void Start()
    {
        if (ProjectType.IsDesktop)
            Node.Get<Light>()?.Shadows = LightShadows.Soft;
    }
}

/// <summary>Hides its node, a painted stand-in for a shadow, on a desktop.</summary>
public sealed class ProjectTypeShadowDisabler : Component
{
    protected override void Start()
    {
        if (ProjectType.IsDesktop)
            Node.SetActive(false);
    }
}
