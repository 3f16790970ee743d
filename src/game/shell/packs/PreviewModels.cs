namespace Coachline.Game;

/// <summary>The viewer's choice of bus model: stands it in the hall and has its textures listed.</summary>
public sealed class PreviewModels : Component
{
    public DLCLoader loader = null!;
    public List<Model> models = [];
    public Node emptyHint = null!;

    public void Choose(int id)
    {
        foreach (var model in models)
        {
            model.Paint.Node.SetActive(model.Id == id);
            model.TabMark.SetActive(model.Id == id);
        }
        (loader.selectedId, loader.testMesh) = (id, models.Single(model => model.Id == id).Paint);
        loader.RefreshAssetList();
    }

    protected override void Start() => Choose(loader.selectedId);

    protected override void AfterFrame() => emptyHint.SetActive(loader.rootAssetContainer.Children.IsEmpty);

    /// <summary>A bus model, by the renderer of its paint.</summary>
    public sealed record Model(int Id, MeshRenderer Paint, Node TabMark);
}
