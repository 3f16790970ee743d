namespace Coachline.Game;

/// <summary>Shows an object on some visits.</summary>
public sealed class ActivateChance : Component
{
    public float activateChance = 1;
    public Node myObject = null!;

    protected override void Wake()
    {
        if (Rng.Value <= activateChance)
            myObject.SetActive(true);
    }
}

/// <summary>Shows one of several hidden objects.</summary>
public sealed class RandomActivate : Component
{
    public List<Node> list = [];

    protected override void Wake()
    {
        list.Shuffle();
        list.RandomItem().SetActive(true);
    }
}

/// <summary>Gives one of its node's renderers a material at random, and can remember never to repeat the last.</summary>
public sealed class RandomMaterial : Component
{
    public int materialIndex;
    public Material[] materials = [];
    public bool alwaysDifferent = true;
    public string prefName = "";

    protected override void Wake() => Work();

    public void Work()
    {
        var chosen = alwaysDifferent ? materials[DrawOtherThanLast()] : materials.RandomItem();
        Node.RendererAt(materialIndex)?.Material = chosen;
    }

    int DrawOtherThanLast()
    {
        var last = Preferences.GetInt(prefName);
        var others = Enumerable.Range(0, materials.Length).Where(index => index != last).ToList();
        var drawn = others.Count == 0 ? 0 : others.RandomItem();
        Preferences.SetInt(prefName, drawn);
        return drawn;
    }
}

/// <summary>Gives one of its node's renderers a picture at random.</summary>
public sealed class RandomTexture : Component
{
    public int materialIndex;
    public Texture[] array = [];

    [NotCopied] Material? own;

    protected override void Wake() => Work();

    public void Work()
    {
        if (Node.RendererAt(materialIndex) is not { } renderer)
            return;

        renderer.Material = own ??= renderer.Material.Copy();
        own.Texture = array.RandomItem();
    }
}

/// <summary>Fills its points with templates, which repeat only after all have been used.</summary>
public sealed class RandomSpawner : Component
{
    public Node[] prefabs = [];
    public List<Node> spawnPoints = [];
    public bool originalSize = true;
    public Vector3 localScale = Vector3.One;
    public bool colliderEnabled = true;
    public bool shadowEnabled = true;

    protected override void Wake()
    {
        if (spawnPoints.Count == 0)
            spawnPoints = Node.GetChilds().FindAll(child => child.ActiveSelf);

        List<Node> used = [];
        foreach (var point in spawnPoints)
        {
            var copy = prefabs.DrawUnused(used).Instantiate(point);
            copy.Reset(resetScale: false);
            if (!originalSize)
                copy.LocalScale = localScale;
            if (!colliderEnabled)
                copy.GetInChildren<Collider>(includeInactive: true)?.Enabled = false;
            if (!shadowEnabled)
                copy.FindChild("shadow")?.SetActive(false);
        }
    }
}

static class RendererSlots
{
    /// <summary>A model has one renderer for each of its materials, so a material's index names a renderer.</summary>
    public static MeshRenderer? RendererAt(this Node node, int index) =>
        node.Components.ToArray().OfType<MeshRenderer>().ElementAtOrDefault(index);
}
