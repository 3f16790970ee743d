/*
 * Deals items out to page nodes and shows the one page whose number matches the current one. Items
 * come from SetSource or, with auto set, from copies of the prefab made on waking; both end in
 * Distribute, which adds pages as they fill up. The two buttons step the page number, and each
 * enabling returns to page 1. Page numbers start at 1 but the list of pages at 0, so ShowPage
 * subtracts one.
 */
namespace Coachline.Game;

/// <summary>Items spread over pages, of which one is shown at a time.</summary>
public sealed class UISlider : Component
{
    /// <summary>Fills itself with test items as it wakes.</summary>
    public bool auto = true;

    public Node itemPrefab = null!;
    public Node pagePrefab = null!;
    public int pageItemSize = 4;
    public int testItemSize = 16;
    public Node btnNext = null!;
    public Node btnPrev = null!;
    public Node PagesObject = null!;
    public Node? disableOnLastPage;
    public List<Node> Pages = [];

    /// <summary>Both count from 1.</summary>
    public int page = 1;
    public int createdPage = 1;

    /// <summary>
    /// The page being filled, not the one on show.
    /// </summary>
    Node selectedPage = null!;

    /// <summary>
    /// Only fills pages; which of them is visible is settled by the next ShowPage, on enabling or
    /// at a button press.
    /// </summary>
    public void SetSource(IEnumerable<Component> source) => Distribute(source.Select(item => item.Node));

    public void BtnNext()
    {
        if (page >= Pages.Count)
            return;
        // With 4 pages, the step from 3 to 4 hides the extra node and turns the next button off.
        if (++page == Pages.Count)
        {
            disableOnLastPage?.SetActive(false);
            Switch(btnNext, false);
        }
        ShowPage();
        Switch(btnPrev, true);
    }

    public void BtnPrev()
    {
        if (page == 1)
            return;
        // A step back can only lead away from the last page, so the extra node may return without
        // a check.
        disableOnLastPage?.SetActive(true);
        if (--page == 1)
            Switch(btnPrev, false);
        ShowPage();
        Switch(btnNext, true);
    }

    protected override void Wake()
    {
        if (!auto)
            return;
        Switch(btnNext, false);
        Switch(btnPrev, false);
        Distribute(Enumerable.Range(0, testItemSize).Select(_ => itemPrefab.Copy()));
    }

    protected override void OnEnabled()
    {
        page = 1;
        ShowPage();
        // With no pages yet, both buttons keep the state they have.
        if (Pages.Count == 0)
            return;
        Switch(btnPrev, false);
        Switch(btnNext, true);
    }

    static void Switch(Node button, bool on) => button.Require<Image>().Enabled = button.Require<Button>().Interactable = on;

    void Distribute(IEnumerable<Node> items)
    {
        // The first page is made before any item is seen, so an empty source still leaves one
        // empty page.
        AddPage();
        foreach (var (index, item) in items.Index())
        {
            // Index 0 is left out because its remainder is 0 too and the first page already
            // exists. With 16 items and 4 to a page, new pages come at 4, 8 and 12. A page size of
            // 0 would throw at the second item.
            if (index > 0 && index % pageItemSize == 0)
            {
                createdPage++;
                AddPage();
            }
            item.SetParent(selectedPage);
            item.Reset(resetScale: false);
        }
    }

    void AddPage() => Pages.Add(selectedPage = pagePrefab.Instantiate(PagesObject).Named($"Page{createdPage}"));

    void ShowPage()
    {
        for (var i = 0; i < Pages.Count; i++)
            Pages[i].SetActive(i == page - 1);
    }
}
