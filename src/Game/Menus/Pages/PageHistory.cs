namespace Game.Menus.Pages;

/// <summary>The pages that were left and can be gone back to.</summary>
internal sealed class PageHistory
{
    private readonly List<PageStackEntry> previousPages = [];

    /// <summary>A run is never gone back to.</summary>
    public void Push(BasePageUI page)
    {
        if (page.ID != PageID.InGame)
            previousPages.Add(new PageStackEntry(page.ID, page.Context));
    }

    /// <summary>The way back always ends at the home page.</summary>
    public PageStackEntry Pop()
    {
        if (previousPages is not [.., var top])
            return new PageStackEntry(PageID.Home, null);

        previousPages.RemoveAt(previousPages.Count - 1);
        return top;
    }

    /// <summary>
    /// Home forgets everything. A run keeps the bottom entry, home, and the page it was started from.
    /// </summary>
    public void Prune(PageID entered, PageID left)
    {
        if (entered == PageID.Home)
            previousPages.Clear();

        if (entered != PageID.InGame)
            return;

        for (var i = previousPages.Count - 1; i > 0; i--)
        {
            if (previousPages[i].ID != PageID.Home && previousPages[i].ID != left)
                previousPages.RemoveAt(i);
        }
    }

    internal readonly record struct PageStackEntry(PageID ID, BasePageContextUI? Context);
}
