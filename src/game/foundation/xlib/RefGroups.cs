namespace xLib.RefGroup;

/// <summary>Switches something with its own enabled state.</summary>
public class RefBaseGroup : Component
{
    public bool canWork = true;

    public void RegisterBase() => Register();

    public virtual void Register() { }

    public virtual void SetActived(bool value) => Log.Info($"SetActived: {value}");

    /// <summary>The same switch for a preview of content that is not playing.</summary>
    public virtual void EditorSetActived(bool value) => Log.Info($"EditorSetActived: {value}");

    protected override void Wake() => RegisterBase();

    protected override void OnEnabled() => Switch(true);

    protected override void OnDisabled() => Switch(false);

    void Switch(bool value)
    {
        if (canWork)
            SetActived(value);
    }
}

/// <summary>Nodes that follow the switch, nodes that oppose it, and nodes that it only ever turns off.</summary>
public sealed class RefObjectGroup : RefBaseGroup
{
    public List<Node> True = [];
    public List<Node> Inverse = [];
    public List<Node> False = [];

    public override void SetActived(bool value)
    {
        if (value)
            False.ForEach(node => node.SetActive(false));
        Inverse.ForEach(node => node.SetActive(!value));
        True.ForEach(node => node.SetActive(value));
    }

    public override void EditorSetActived(bool value) => SetActived(value);
}
