/*
 * Builds one row for each item of a table, which each subclass supplies through db. Wake makes the
 * rows once, and every later opening only refreshes them, so their locks follow the coach selected
 * at that time. A clicked preview row also calls Refresh on its grid, which clears the marks of
 * the other rows before it marks itself.
 */
using xLib.Asset;

namespace Coachline.Game;

/// <summary>A list with a row for each item of one customisation table. Opening it brings the lock marks up to date.</summary>
public abstract class GridItems : Component
{
    public Node prefab = null!;
    public ButtonItem[] buttons = [];

    protected abstract DBM0 db { get; }

    public void CreateButtons() => buttons = [.. db.asset.Cast<AssetMainM>().Select(AddRow)];

    public void Refresh() => Array.ForEach(buttons, row => row.Refresh());

    protected override void Wake() => CreateButtons();

    protected override void OnEnabled() => Refresh();

    ButtonItem AddRow(AssetMainM item, int index)
    {
        var row = Node.AddRow<ButtonItem>(prefab);
        (row.index, row.asset, row.Node.Name) = (index, item, $"Item{index}");
        // Setup reads the row's asset, so the fields must be filled before it.
        row.Setup();
        return row;
    }
}

public sealed class GridColor : GridItems
{
    protected override DBM0 db => DBAsset.ins.GetColors();
}

public sealed class GridSkin : GridItems
{
    protected override DBM0 db => DBAsset.ins.GetSkins();
}

public sealed class GridWheel : GridItems
{
    protected override DBM0 db => DBAsset.ins.GetWheels();
}

public sealed class GridCustomization : GridItems
{
    protected override DBM0 db => DBAsset.ins.GetCustomization();
}

public sealed class GridDecal : GridItems
{
    protected override DBM0 db => DBAsset.ins.GetDecals();
}
