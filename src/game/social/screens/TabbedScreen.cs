namespace Brimlow.SocialApi;

/// <summary>A screen of tabs, each with a button whose child "Active" marks the current one.</summary>
public abstract class TabbedScreen : SocialScreen
{
    readonly List<(Node Mark, Node Page)> tabs = [];

    protected Node AddTab(string buttonName, string pageName, Action? onChosen = null)
    {
        var (index, page) = (tabs.Count, Node.Part(pageName));
        var button = Node.OnButton(buttonName, () =>
        {
            onChosen?.Invoke();
            ShowTab(index);
        });
        tabs.Add((button.Node.Part("Active"), page));
        return page;
    }

    protected void ShowTab(int index)
    {
        for (var i = 0; i < tabs.Count; i++)
        {
            tabs[i].Mark.SetActive(i == index);
            tabs[i].Page.SetActive(i == index);
        }
    }
}

/// <summary>The rows of one tab. Until a load succeeds it stays empty, with its loading mark shown.</summary>
sealed class RowList(Node tab, string templateName, string loadingName)
{
    readonly Node template = tab.Part(templateName);
    readonly Node loading = tab.Part(loadingName);
    readonly Node content = tab.Part("Content");

    public void BeginLoading()
    {
        Extensions.DeleteAllChildren(content);
        loading.SetActive(true);
    }

    // Two loads may overlap, so the rows of the first are cleared here too.
    public void Fill<T>(T[] entries, Action<Node, T> dress)
    {
        Extensions.DeleteAllChildren(content);
        loading.SetActive(false);
        for (var i = 0; i < entries.Length; i++)
        {
            var row = template.Instantiate(content);
            row.SetActive(true);
            row.Part("background").SetActive(i % 2 == 1);
            dress(row, entries[i]);
        }
    }
}
