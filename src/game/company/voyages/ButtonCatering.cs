/*
 * Shows one catering item with its price and, when it is clicked, marks it and passes it to the
 * voyage planner.
 */
namespace Coachline.Game;

/// <summary>One item of the catering list.</summary>
public sealed class ButtonCatering : Component
{
    public Image imgCatering = null!;
    public Label txtName = null!;
    public Label txtPrice = null!;
    public Node selected = null!;
    public Jobs.Catering catering = new();

    public void Setup(Jobs.Catering catering)
    {
        this.catering = catering;
        Node.Name = catering.term;
        selected.SetActive(false);
        imgCatering.Sprite = catering.sprite;
        txtName.Text = Terms.Get(catering.term);
        txtPrice.ShowPrice(catering.price, space: true);
    }

    public void OnSelect()
    {
        AudioManager.ins.Play("click");
        selected.SetActive(true);
        // Hands over the row itself, not just the item, so the planner can reach both catering and
        // the selected mark.
        Jobs.ins.BtnAddCatering(this);
    }
}
