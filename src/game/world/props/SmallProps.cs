namespace Coachline.Game;

/// <summary>Hands the animator on its first child another controller.</summary>
public sealed class AnimationChanger : Component
{
    public AnimationController controller = null!;

    protected override void Start() => Node.Children[0].Require<Animator>().Controller = controller;
}

/// <summary>Puts a copy of a template on each of its points.</summary>
public sealed class BuilderLight : Component
{
    public int type;
    public Node[] points = [];

    public void Build(Node template)
    {
        template.SetActive(false);
        foreach (var point in points)
        {
            var copy = template.Instantiate(point);
            copy.Reset(resetScale: true);
            copy.SetActive(true);
        }

        template.SetActive(true);
    }
}

/// <summary>Counts what is inside its trigger.</summary>
public sealed class ColliderCounter : Component
{
    public int colCount;
    public string tagName = "";

    protected override void OnTriggerEnter(Collider other) => (colCount, tagName) = (colCount + 1, other.Node.Tag);

    protected override void OnTriggerExit(Collider other) => (colCount, tagName) = (colCount - 1, "");
}

/// <summary>Destroys whatever enters its trigger with a given tag.</summary>
public sealed class Destroyer : Component
{
    public string tagName = "";

    protected override void OnTriggerEnter(Collider other)
    {
        // An untagged node's tag is empty too, and is never meant.
        if (tagName != "" && other.Node.Tag == tagName)
            other.Node.Destroy();
    }
}

/// <summary>Shows pumps to a bus that burns fuel and chargers to any other.</summary>
public sealed class FuelStation : Component
{
    public Node fuelObject = null!;
    public Node chargeObject = null!;

    protected override void Start()
    {
        var burnsFuel = GameManager.ins?.assetVehicle?.isFuel ?? true;
        fuelObject.SetActive(burnsFuel);
        chargeObject.SetActive(!burnsFuel);
    }
}
