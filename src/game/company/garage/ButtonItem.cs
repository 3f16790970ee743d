using xLib.Asset;

namespace Coachline.Game;

/// <summary>The row of an item that a coach can own: its picture, its lock, and its purchase.</summary>
public abstract class ButtonItem : Component
{
    public Image image = null!;
    public Node iconLock = null!;
    public Node iconSelection = null!;
    public int index;
    public AssetMainM asset = null!;

    protected bool isLocked;

    protected static Player.Vehicle Coach => Garage.ins.GetSelectedVehicle();

    /// <summary>The coach's list of what it owns from this row's table.</summary>
    protected abstract List<int> Owned { get; }

    public virtual void Setup() => image.Sprite = asset.sprite;

    public virtual void Refresh() => SetLocked();

    public void SetLocked()
    {
        isLocked = IsLocked();
        iconLock.SetActive(isLocked);
        iconSelection.SetActive(!isLocked);
    }

    public bool IsLocked() => asset.price != 0 && !Owned.Contains(asset.id);

    public abstract void OnClick();

    public virtual void OnButtonBuy()
    {
        if (!IsLocked() || !Till.PayMoney(asset.price))
            return;
        Owned.Add(asset.id);
        Store();
        SetLocked();
    }

    /// <summary>Writes the item into the coach's record as the chosen one.</summary>
    protected abstract void Apply(Player.Vehicle coach);

    protected void Store()
    {
        Apply(Coach);
        Player.UpdateVehicle(Coach);
    }
}

/// <summary>A row whose item is tried on the shown coach by a click, and then offers to be bought or kept.</summary>
public abstract class ButtonPreviewItem : ButtonItem
{
    public Node bgActive = null!;
    public Label txtName = null!;
    public Node upgradeBtnTransform = null!;

    Node buyBtn = null!;
    Node selectBtn = null!;
    Label txtPrice = null!;
    Image iconPrice = null!;

    protected abstract string Name { get; }

    protected virtual bool AppliesOnClick => Owned.Contains(asset.id);

    public override void Setup()
    {
        base.Setup();
        buyBtn = Garage.ins.buyItem.Instantiate(upgradeBtnTransform);
        selectBtn = Garage.ins.selectItem.Instantiate(upgradeBtnTransform);
        txtPrice = buyBtn.FindDeep("Price")!.Require<Label>();
        iconPrice = buyBtn.FindDeep("Currency")!.Require<Image>();
    }

    public override void Refresh()
    {
        txtName.Text = Name;
        bgActive.SetActive(false);
        buyBtn.SetActive(false);
        selectBtn.SetActive(false);
        SetLocked();
    }

    public void ShowUI()
    {
        Node.GetInParent<GridItems>()!.Refresh();
        bgActive.SetActive(true);
        txtPrice.ShowMoney(asset.price, iconPrice);
        buyBtn.SetActive(isLocked);
        selectBtn.SetActive(!isLocked);
    }

    public override void OnClick()
    {
        AudioManager.ins.Play("click");
        Preview(Garage.ins);
        if (AppliesOnClick)
            Store();
        ShowUI();
        (Garage.ins.onButtonBuy, Garage.ins.onButtonSelect) = (OnButtonBuy, Keep);
    }

    public override void OnButtonBuy()
    {
        base.OnButtonBuy();
        ShowUI();
    }

    protected abstract void Preview(Garage garage);

    /// <summary>A free item is in no coach's list, so a click only tries it on.</summary>
    void Keep()
    {
        if (!IsLocked())
            Store();
    }
}
